/*
 * Spawns all scenes side by side and walks through each event script in them, looking for
 * operations that lack a field or name something that does not exist. Check goes through a
 * variant's conditions and operations and calls itself for nested events, while UnknownName
 * resolves the names against the players, pockets and scenes. Findings gather in faults, so that
 * one run reports them all.
 */
using static Quillpine.ImplementsScript.DioramaScript.EventSettings;
using static Quillpine.ImplementsScript.DioramaScript.EventSettings.MethodInfo.MethodType;

namespace Quillpine.Tests;

/// <summary>What the loader can't see about the shipped events, and a player would meet only deep in the story.</summary>
public sealed class ShippedEventTests : WorldTest
{
    /// <summary>
    /// Each scene's objects, children included, under the scene's name; start points of scene
    /// changes are looked up here, so it must be filled before the checks begin.
    /// </summary>
    private readonly Dictionary<string, List<SceneObject>> scenes = [];
    private readonly List<string> faults = [];

    [Fact]
    public void EveryOperationHasWhatItNeedsAndNamesThingsThatExist()
    {
        // The scenes stand side by side and never start. The launch scene is first, for the others refer to it.
        foreach (var name in Scenes.Names.OrderBy(name => name != "LaunchScene"))
            scenes[name] = [.. Spawn($"- include: {name}").SelectMany(root => root.Tree())];

        foreach (var script in Scenes.FindComponents<MultiMethodScript>(includeInactive: true))
        {
            foreach (var variant in script.settings.OfType<EventSettings>())
                Check(script, variant);
        }
        // A script can make the same mistake in several operations, which would repeat the same
        // line.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    private void Check(MultiMethodScript script, EventSettings variant)
    {
        // A condition without any key object is reported too, as the null carries through to the
        // test.
        foreach (var condition in variant.externalKeys.Where(condition => condition.key?.GetComponent<ISequenceSwitcher>() is null))
            faults.Add($"{script}: the condition on {condition.key} has no switch to ask");
        foreach (var info in variant.sequenses)
        {
            // FindLack goes first: UnknownName runs only if nothing is missing, and it relies on
            // that when it uses the play list and the animation without a null check.
            if ((info.FindLack() ?? UnknownName(info)) is { } lack)
                faults.Add($"{script}: {info.type} lacks {lack}");
            // The default event is checked like the nested ones, and absent variants are dropped.
            // The recursion ends at a variant whose operations nest nothing.
            foreach (var nested in info.nestEvents.Append(info.defaultEvent).OfType<EventSettings>())
                Check(script, nested);
        }
    }

    /// <summary>
    /// Gives a description of the name that can't be found, or null for operations that name
    /// nothing or whose name resolves. An empty picture or start point is allowed, and LAST_IMAGE
    /// is no picture of the pocket. The target scene is found by the last part of its path.
    /// </summary>
    private string? UnknownName(MethodInfo info) => info.type switch
    {
        PLAY_COMMON_SE when SEPlayer.Instance.commonSEPlayList.GetClip(info.audioClipName) is null => $"the sound {info.audioClipName}",
        PLAY_STAGE_SE when info.targetSEPlayList!.GetClip(info.audioClipName) is null => $"the sound {info.audioClipName}",
        PLAY_BGM when !SyncBGMPlayer.Instance.registeredClips.Exists(piece => piece.name == info.audioClipName) =>
            $"the piece {info.audioClipName}",
        PLAY_ANIMATION or STOP_ANIMATION when info.animation![info.clipName] is null => $"the clip {info.clipName}",
        SHOW_IMAGE when info.clipName is not ("" or "LAST_IMAGE") && ImagePocket.Instance.GetImage(info.clipName) is null =>
            $"the picture {info.clipName}",
        CONTROLL_EFFECT when !Scenes.FindComponents<PostEffect>().Exists(effect => effect.name == info.clipName) =>
            $"the effect {info.clipName}",
        CAMERA_SHAKE_ONESHOT or CAMERA_SHAKE_START when !FollowCamera.Main.shakePresets.Exists(shake => shake.name == info.clipName) =>
            $"the shake {info.clipName}",
        CHANGE_SCENE when info.nextPositionName != ""
            && !scenes[Path.GetFileName(info.nextScenePath)].Exists(each => each.Name == info.nextPositionName) =>
            $"the start point {info.nextPositionName}",
        _ => null,
    };
}
