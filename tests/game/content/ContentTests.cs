/*
 * Checks the shipped data for references and settings that would fail only when a player reaches
 * them. The tests query the objects and values that the base class has gathered from the scenes,
 * and turn each fault into a line of text that names its owner or scene; AssertNone receives those
 * lines. For names, UnknownNames picks the fields to check by the kind of value, and small helpers
 * look each name up in the list it belongs to. They all rest on Unknown, which decides what counts
 * as missing.
 */
using static Quillpine.ImplementsScript.DioramaScript.EventSettings;
using static Quillpine.ImplementsScript.DioramaScript.EventSettings.MethodInfo.MethodType;

namespace Quillpine.Tests;

/// <summary>
/// What the loader can't see about the shipped data, and a player would meet only deep in the story.
/// Text identifiers are checked by <see cref="TextTableTests"/>.
/// </summary>
public sealed class ContentTests : ShippedContentTest
{
    /// <summary>
    /// FindLack gives null for an operation that has all it needs. A condition without a key is
    /// reported as well, since the null passes through to the missing switch.
    /// </summary>
    [Fact]
    public void EveryOperationHasWhatItNeeds() => AssertNone(
    [
        .. from info in All<MethodInfo>()
           where info.FindLack() is not null
           select $"{OwnerOf(info)}: {info.type} lacks {info.FindLack()}",
        .. from condition in All<EventSettings>().SelectMany(variant => variant.externalKeys)
           where condition.key?.GetComponent<ISequenceSwitcher>() is null
           select $"{OwnerOf(condition)}: the condition on {condition.key} has no switch to ask",
    ]);

    /// <summary>
    /// Values of kinds that UnknownNames has no case for yield nothing, so a new kind of data with
    /// names in it goes unchecked until it gets a case there.
    /// </summary>
    [Fact]
    public void EveryNameIsThatOfSomethingThatExists() => AssertNone(
        from value in All<object>()
        from unknown in UnknownNames(value)
        select $"{OwnerOf(value)}: unknown {unknown}");

    /// <summary>
    /// Counts the namesakes over all scenes together, so two objects in one scene clash too. A
    /// count of zero passes here, because Scene reports a start point that doesn't exist.
    /// </summary>
    [Fact]
    public void StartPointsAreUniqueAcrossScenes() => AssertNone(
        from point in All<MethodInfo>().Where(info => info.type == CHANGE_SCENE).Select(info => info.nextPositionName).Distinct()
        let namesakes = Objects.Values.SelectMany(scene => scene).Count(each => each.Name == point)
        where namesakes > 1
        select $"{namesakes} objects are named {point}");

    /// <summary>
    /// Only scenes that hold an NCDioramaMonoBehaviour are asked for music. One playlist with a
    /// named piece and some volume is enough: volumes of 0 and 0.5 pass, 0 and 0 do not.
    /// </summary>
    [Fact]
    public void EveryStageHasMusic() => AssertNone(
        from scene in Objects
        where scene.Value.Exists(each => each.GetComponent<NCDioramaMonoBehaviour>() is not null)
        let music = scene.Value.Select(each => each.GetComponent<FCSceneStartMonoBehaviour>()?.playlist).OfType<SyncBGMPlayList>()
        where !music.Any(list => list.defaultBGM != "" && list.defaultVolumes.Sum() > 0)
        select $"{scene.Key} starts in silence");

    /// <summary>A verb shows the same sign wherever it is offered: searching is a magnifier, a hand knocks or opens the pouch.</summary>
    [Theory]
    [InlineData("ACTION_SEARCH_0000", ActionIconValue.SEARCH)]
    [InlineData("ACTION_KNOCK_0000", ActionIconValue.LAY, ActionIconValue.DOOR)]
    [InlineData("ACTION_POUCH_0000", ActionIconValue.ITEM)]
    public void EachVerbShowsItsSign(string verb, params ActionIconValue[] signs) => AssertNone(
        from script in All<MultiMethodScript>()
        where script.actionNameID == verb && !signs.Contains(script.actionIconID)
        select $"{OwnerOf(script)}: {verb} shows {script.actionIconID}");

    /// <summary>
    /// An empty name means that nothing was chosen, so it passes without a lookup. The others are
    /// returned with their kind, such as: sound "x".
    /// </summary>
    private static IEnumerable<string> Unknown(string kind, Predicate<string> exists, params string[] names) =>
        names.Where(name => name != "" && !exists(name)).Select(name => $"{kind} \"{name}\"");

    /// <summary>
    /// Without a list of its own, a sound is looked up among the common ones.
    /// </summary>
    private static IEnumerable<string> Sounds(params string[] names) => Sounds(SEPlayer.Instance.commonSEPlayList, names);

    private static IEnumerable<string> Sounds(SEPlayList list, params string[] names) =>
        Unknown("sound", name => list.GetClip(name) is not null, names);

    private static IEnumerable<string> Piece(string piece) =>
        Unknown("piece", name => SyncBGMPlayer.Instance.registeredClips.Exists(each => each.name == name), piece);

    /// <summary>
    /// Without an animator there is nothing to look in, so any name that isn't empty is reported.
    /// </summary>
    private static IEnumerable<string> Clips(SpriteAnimator? animator, params string[] names) =>
        Unknown("clip", name => animator?[name] is not null, names);

    /// <summary>
    /// LAST_IMAGE is accepted as a reserved word, without a picture of that name.
    /// </summary>
    private static IEnumerable<string> Picture(string picture) =>
        Unknown("picture", name => name == "LAST_IMAGE" || ImagePocket.Instance.GetImage(name) is not null, picture);

    /// <summary>
    /// Effects are found among the gathered data rather than in a registry, so this needs the
    /// instance.
    /// </summary>
    private IEnumerable<string> Effect(string effect) =>
        Unknown("effect", name => All<PostEffect>().Any(each => each.name == name), effect);

    /// <summary>
    /// The scene may be given as a path, while Objects is keyed by the bare name: "a/b" is looked
    /// up as "b". The start point is checked only in a known scene, for otherwise there would be no
    /// objects to search.
    /// </summary>
    private IEnumerable<string> Scene(string scene, string point = "") => Scenes.IsKnown(scene)
        ? Unknown("start point", name => Objects[Path.GetFileName(scene)].Exists(each => each.Name == name), point)
        : Unknown("scene", Scenes.IsKnown, scene);

    /// <summary>
    /// An operation that lacks something is left to EveryOperationHasWhatItNeeds, because the
    /// overload below relies on its parts being there. The call in the first case binds to that
    /// overload by the static type MethodInfo; passed as object, it would come back here without
    /// end.
    /// </summary>
    private IEnumerable<string> UnknownNames(object value) => value switch
    {
        MethodInfo info when info.FindLack() is null => UnknownNames(info),
        CallList.Call { Target: NCAnimationSoundMonoBehaviour sounds, Arguments: [string name] } => Sounds(sounds.playList, name),
        DCMoveUI panel =>
        [
            .. Sounds(panel.openSEClipName, panel.closeSEClipName),
            .. Clips(panel.animation, panel.openAnimationClipName, panel.closeAnimationClipName, panel.idleAnimationClipName),
        ],
        DCScreen screen => Effect(screen.effectName),
        ButtonSoundScript button => Sounds(button.downSound, button.upSound),
        InputReactionUI button => Sounds(button.downSound, button.upSound),
        EmoteIcon emote => Sounds(emote.sound),
        PipeBoxScript box => Sounds(box.playList, box.clipName),
        TextIconDictionary.IconInfo speaker => Sounds(speaker.audioName),
        VibrationClip rumble => Sounds(rumble.name),
        SyncBGMPlayList list => Piece(list.defaultBGM),
        SpriteAnimator animator => Clips(animator, animator.defaultClip),
        GalleryObject entry => Picture(entry.thumbnailName),
        TitleOperator title => Scene(title.firstScene),
        DCLaunchScreenScript launch => Scene(launch.launchScene),
        _ => [],
    };

    /// <summary>
    /// The same field means different things by type: clipName is an animation clip, a picture, an
    /// effect or a camera shake. A new operation that names something needs its own case, or it
    /// passes unchecked.
    /// </summary>
    private IEnumerable<string> UnknownNames(MethodInfo info) => info.type switch
    {
        PLAY_COMMON_SE or STOP_COMMON_SE => Sounds(info.audioClipName),
        PLAY_STAGE_SE => Sounds(info.targetSEPlayList!, info.audioClipName),
        PLAY_BGM => Piece(info.audioClipName),
        PLAY_ANIMATION or STOP_ANIMATION => Clips(info.animation, info.clipName),
        SHOW_IMAGE => Picture(info.clipName),
        CONTROLL_EFFECT => Effect(info.clipName),
        CAMERA_SHAKE_ONESHOT or CAMERA_SHAKE_START =>
            Unknown("shake", name => FollowCamera.Main.shakePresets.Exists(shake => shake.name == name), info.clipName),
        CHANGE_SCENE => Scene(info.nextScenePath, info.nextPositionName),
        _ => [],
    };
}
