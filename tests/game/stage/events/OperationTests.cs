/*
 * Runs scripted event operations, written as YAML text, and checks what each leaves behind in the
 * save data, the scene, the camera or the sound sources. A test hands its operations to Play,
 * which reads on until the event has ended, or to Begin, which triggers the script, ticks once and
 * returns while it may still be running. The order of operations is mostly checked through two
 * save values: Flag, set by a last operation that is reached only when those before it let go, and
 * the PIPE_POS counter, to which nested variants add.
 */
using System.Text.RegularExpressions;
using static Quillpine.ImplementsScript.DioramaScript.EventSettings.MethodInfo;

namespace Quillpine.Tests;

public sealed class OperationTests : EventTest
{
    private static int Count => Store.getIntValue(SaveIDWithIntValue.PIPE_POS);

    /// <summary>
    /// Strings together one operation of each MethodType, each with nothing but its type, and ends
    /// on SetFlag. The flag can be set only if none of them blocks the sequence, and HalWalks then
    /// shows that control went back to the player.
    /// </summary>
    [Fact]
    public void NoOperationWithAnEmptyRecordCanTrapThePlayer()
    {
        Play(string.Join(", ", Enum.GetNames<MethodType>().Select(code => $"{{type: {code}}}")) + ", " + SetFlag);
        TickSeconds(1);
        Assert.True(Store.getBoolValue(Flag));
        Assert.True(HalWalks());
        ExpectError("Event:MultiMethodScript: operation 5, TALK_TEXT, lacks textIDs");
        ExpectError(", lacks ");
    }

    /// <summary>
    /// Begin ticks just once, so whatever is asserted right after it took no longer than that. The
    /// counter goes 5 - 2 = 3. The float operation names no key, so its value lands under UNSET.
    /// </summary>
    [Fact]
    public void ImmediateOperationsTakeNoTime()
    {
        Begin($$"""
            {type: SET_INT_FLAG, intKey: PIPE_POS, intValue: 5}, {type: MOVE_PHYSICS}, {type: CALC_INT_ADD, intKey: PIPE_POS, intValue: -2},
            {type: SET_FLOAT_FLAG, floatValue: 0.5}, {type: SET_STRING_FLAG, stringKey: CANVAS_SCHOOL, stringValue: fish},
            {type: SKIP_FRAME}, {{SetFlag}}
            """);
        Assert.Equal((3, 0.5f, true), (Count, Store.getFloatValue(SaveIDWithFloatValue.UNSET), Store.getBoolValue(Flag)));
        Assert.Equal("fish", Store.getStringValue(SaveIDWithStringValue.CANVAS_SCHOOL));
    }

    /// <summary>
    /// The tick that Begin itself makes is not counted: 0 means that the flag was already set when
    /// Begin returned. A WAIT of 0.5 seconds gives 30 at 60 ticks a second, and a nested event with
    /// no passing variant still costs one tick.
    /// </summary>
    [Theory]
    [InlineData("type: ONE_FRAME_INTERVAL", 1)]
    [InlineData("type: SKIP_FRAME, skipCount: 0", 0)]
    [InlineData("type: SKIP_FRAME, skipCount: 3", 3)]
    [InlineData("type: WAIT, waitTime: 0.5", 30)]
    [InlineData("type: NEST_EVENT, nestEvents: [{targetPlatform: NONE}]", 1)]
    [InlineData("type: EXTERNAL_WAIT, targetTransform: ~/Hal, boolValue: true", 0)]
    public void AWaitedOperationHoldsBackTheNext(string operation, int ticks)
    {
        Begin($"{{{operation}}}, {SetFlag}");
        Assert.Equal(ticks, TickUntil(() => Store.getBoolValue(Flag)));
    }

    [Fact]
    public void InputReceptionWaitsForARequestThatThePatternAdmits()
    {
        // The event's own lock pattern does not admit CANCEL, so this request is dropped and the
        // script goes on waiting.
        Begin($"{{type: INPUT_RECEPTION, inputRequestID: CANCEL}}, {SetFlag}");
        Input.Request(InputRequestID.CANCEL);
        TickSeconds(1);
        Assert.False(Store.getBoolValue(Flag));

        // A second event runs beside the waiting one, opens the pattern and sends CANCEL itself.
        // It never sets the flag, so the flag can come only from the first script moving on.
        Begin("{type: CHANGE_LOCKPATTERN, lockPatternID: OK_CANCEL}, {type: INPUT_REQUEST_VOID, inputRequestID: CANCEL}",
            "isExclusion: false, eventMode: VOLTA");
        TickUntil(() => Store.getBoolValue(Flag), limit: 7);
    }

    /// <summary>
    /// The amounts are powers of two, so the sum tells which variants ran. In the first case 1 is
    /// barred by its platform, 2 passes and 4 is no longer tried. In the second the default adds 8
    /// although its own platform condition fails.
    /// </summary>
    [Theory]
    [InlineData("nestEvents: [{targetPlatform: NONE, ADD 1}, {ADD 2}, {ADD 4}], defaultEvent: {ADD 8}", 2)]
    [InlineData("nestEvents: [{targetPlatform: NONE, ADD 1}], defaultEvent: {targetPlatform: NONE, ADD 8}", 8)]
    public void ANestedEventPlaysItsFirstPassingVariantOrElseItsDefault(string fields, int count)
    {
        Play($"{{type: NEST_EVENT, {WithAdditions(fields)}}}");
        Assert.Equal(count, Count);
    }

    /// <summary>
    /// The barred middle variant loses its weight of 50, which leaves 1 against 3: about 300 of the
    /// 400 draws add 1. A single pick of the barred one would add 1000 and break the range. When
    /// all weights are zero, the last variant is taken each time.
    /// </summary>
    [Theory]
    [InlineData("[1, 50, 3]", 270, 330)]
    [InlineData("[0, 0, 0]", 400, 400)]
    public void ARandomEventWeighsOnlyItsPassingVariants(string weights, int least, int most)
    {
        var choice = WithAdditions("nestEvents: [{}, {targetPlatform: NONE, ADD 1000}, {ADD 1}]");
        // The YAML anchor "draw" names the first operation, and 399 aliases repeat it, for 400
        // draws in one event.
        Play($"&draw {{type: NEST_RAND_EVENT, volumes: {weights}, {choice}}}" + string.Concat(Enumerable.Repeat(", *draw", 399)));
        Assert.InRange(Count, least, most);
    }

    [Fact]
    public void SettingAFlagAnnouncesItsGalleryEntry()
    {
        Spawn($"- {{name: Entries, components: [PocketEntries: {{gallery: [{{TriggerID: {Flag}, TitleID: {Word}}}]}}]}}");
        Play(SetFlag);
        TickUntil(() => NotificationPost.Instance.currentNotice?.text == "New in the gallery: Alley");
    }

    [Fact]
    public void ARequestCarriesItsValueThroughTheLockPattern()
    {
        // The 7 is sent before the pattern admits ACTION and is lost; the 2 and the 0.5 each
        // follow a fitting pattern change. Zeros are filtered out, as only the values sent by the
        // event matter here.
        var heard = new ValueListener();
        Input.AddIntHandler(InputRequestID.ACTION, heard);
        Input.AddFloatHandler(InputRequestID.CAMERA_X, heard);
        Play("""
            {type: INPUT_REQUEST_INT, inputRequestID: ACTION, intValue: 7},
            {type: CHANGE_LOCKPATTERN, lockPatternID: ACTION}, {type: INPUT_REQUEST_INT, inputRequestID: ACTION, intValue: 2},
            {type: CHANGE_LOCKPATTERN, lockPatternID: SEARCH}, {type: INPUT_REQUEST_FLOAT, inputRequestID: CAMERA_X, floatValue: 0.5}
            """);
        Assert.Equal([2, 0.5f], heard.Where(value => value != 0));
    }

    [Fact]
    public void AutoTextGoesOnWithoutAKey()
    {
        // Uses Begin and a plain TickUntil, because Finish would press a key on each tick. The
        // volumes are the seconds each text stays, 1 + 2, so the event must last at least 3. The
        // log keeps text IDs, not the words shown.
        var script = Begin($"{{type: AUTO_TEXT, textIDs: [{Word}, {Word}], volumes: [1, 2]}}");
        Assert.InRange(TickUntil(() => !script.alive) * Time.Step, 3, 5);
        Assert.Equal([Word, Word], LogPocket.Instance.GetLogs());
    }

    [Fact]
    public void HalWalksHisPathAndCanBeWarped()
    {
        // Hal starts at NearPoint, x = 200, where the base constructor put him. The walk has to
        // end before the event does, as the position is read straight after Play.
        Play("{type: SET_MOVE_PATHS, movePaths: [~/FarPoint], moveSpeed: 4}");
        Assert.Equal(600, Hal.Instance.Transform.Position.X, tolerance: 1);
        Play("{type: WARP_HAL, moveTo: ~/NearPoint}");
        Assert.Equal(200, Hal.Instance.Transform.Position.X, tolerance: 1);
    }

    [Fact]
    public void ObjectsAreMadeMovedShownCalledAndDestroyed()
    {
        Spawn("[{name: Crate, at: [10, 10]}, {name: StreetLamp, active: false}, {name: Bell}, {name: Litter}]");
        // Without a target the new object is placed from Hal, and its own position is ignored: 200
        // + 5 = 205. With one it becomes a child of the target and keeps its own position plus the
        // offset: (1 + 5, 2 + 0). The closing Hold gives the half-second tween time to arrive.
        Play($$$"""
            {type: CREATE_OBJECT, targetPrefab: {name: ByHal, at: [1, 1]}, offset3: [5, 0]},
            {type: CREATE_OBJECT, targetPrefab: {name: OnPost, at: [1, 2]}, offset3: [5, 0], targetTransform: ~/FarPoint},
            {type: MOVE_TWEEN, targetTransform: ~/Crate, moveTo: ~/FarPoint, duration: 0.5},
            {type: ACTIVE_OBJECT, targetTransform: ~/StreetLamp, targetActive: true},
            {type: DESTROY_OBJECT, targetTransform: ~/Litter},
            {type: EXTERNAL_METHOD, externalMethod: [{target: ~/Bell, method: SetActive, argument: false}]}, {{{Hold}}}
            """);
        Assert.Equal(205, Find("ByHal").Transform.Position.X);
        Assert.Equal(new Vector2(6, 2), Find("OnPost").Transform.Position2D);
        Assert.Same(Find("FarPoint").Transform, Find("OnPost").Transform.Parent);
        Assert.Equal(Find("FarPoint").Transform.Position, Find("Crate").Transform.Position);
        Assert.Equal((true, false, null), (Find("StreetLamp").ActiveSelf, Find("Bell").ActiveSelf, Scenes.Find("Litter")));
    }

    [Fact]
    public void TheCameraCutsToItsTargetAsFarAsTheRoomAllows()
    {
        Spawn("- {name: RoomCorner, at: [795, 200]}");
        Begin($$"""
            {type: CAMERA_ZOOM, cameraSpeed: 3, duration: 5}, {type: CAMERA_RESET_ZOOM},
            {type: CAMERA_CHANGE_TARGET_TRANSFORM, targetTransform: ~/RoomCorner, cameraOffset: [0, 20], cameraSpeed: 100},
            {type: CAMERA_FOCUSON, targetTransform: ~/Stage}, {{Hold}}
            """);
        var camera = FollowCamera.Main.Transform.Position;
        // The corner at x = 795 is too near the stage's edge at 800 to be centred. Half the view
        // is 160 wide at scale 1 and about 107 at 1.5, so the centre must stop between 640 and
        // 694, wherever the zoom has got to.
        Assert.InRange(camera.X, 800 - 160, 800 - (160 / 1.5f) + 1);
        Assert.Equal(220, camera.Y, tolerance: 1);
        TickSeconds(0.5f);
        Assert.Equal(1.5f, ResizeMan.magnification);
    }

    /// <summary>
    /// Hal stands at x = 200 and the red square at 600. The plain screen capture misses the square,
    /// while the object capture, which names no target, reaches it by its offset: 200 + 400. Full
    /// alpha shows that a picture was stored in both cases.
    /// </summary>
    [Theory]
    [InlineData("CAPTURE_SCREEN", "MEMORY_MOP", false)]
    [InlineData("CAPTURE_OBJECT, cameraOffset: [400, 0]", "MEMORY_BONE", true)]
    public void ACaptureStoresWhatItIsAimedAt(string operation, string slot, bool seesFarPoint)
    {
        Spawn("- {name: RedSquare, at: [600, 40, -50], components: [SpriteRenderer: {size: [40, 40], color: \"#ff0000\"}]}");
        Find<SpriteRenderer>("RedSquare").sprite = Sprite.White;
        Play($"{{type: {operation}, imageKey: {slot}}}");
        var middle = Store.GetPixels(Enum.Parse<SaveIDWithImageValue>(slot))![128, 72];
        Assert.Equal((1, seesFarPoint), (middle.A, middle is { R: > 0.9f, G: < 0.2f }));
    }

    [Fact]
    public void AStageSoundPlaysOnItsOwnSourceUntilItIsStopped()
    {
        var source = Spawn("- {template: sound/source, name: Loudspeaker}")[0].GetComponent<AudioSource>()!;
        // The clip loops, so the event ends while the sound goes on, and only STOP_STAGE_SE
        // silences it.
        Play("""
            {type: PLAY_STAGE_SE, audioClipName: item_get, isLoop: true, targetSEPlayList: ~/Loudspeaker, targetAudioSource: ~/Loudspeaker}
            """);
        TickSeconds(5);
        Assert.Equal(("item_get", true), (source.clip?.Name, source.IsPlaying));
        Play("{type: STOP_STAGE_SE, targetAudioSource: ~/Loudspeaker}");
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void MusicIsNotRestartedAndResumesWhereItWasStopped()
    {
        const string PlayMusic = "{type: PLAY_BGM, audioClipName: Breeze, useFloatKey: true, volumes: [1]}";
        const string StopMusic = "{type: STOP_BGM, useFloatKey: true}";
        Spawn("- {name: Pieces, components: [SyncBGMPlayList: {registeredClips: [{name: Breeze, clips: [{clip: wind}]}]}]}");
        Find<SyncBGMPlayList>("Pieces").Init();
        // Each Hold is one second. The second PLAY_BGM must not rewind, so the first stop comes at
        // 2; the silent second does not count, and the resumed music stops at 3. A restart at
        // either point would store less. The position goes to UNSET, as no float key is named.
        Play($"{PlayMusic}, {Hold}, {PlayMusic}, {Hold}, {StopMusic}, {Hold}, {PlayMusic}, {Hold}, {StopMusic}");
        Assert.Equal(3, Store.getFloatValue(SaveIDWithFloatValue.UNSET), tolerance: 0.1f);
    }

    /// <summary>Spells out "ADD n" as a variant's operations, which add n to <see cref="Count"/>.</summary>
    private static string WithAdditions(string fields) =>
        Regex.Replace(fields, @"ADD (\d+)", "sequenses: [{type: CALC_INT_ADD, intKey: PIPE_POS, intValue: $1}]");

    /// <summary>
    /// Ints are widened to float, so that both kinds of request share one list in the order heard.
    /// </summary>
    private sealed class ValueListener : List<float>, IIntRequestHandler, IFloatRequestHandler
    {
        public void RequestWithInt(InputRequestID requestKey, int value) => Add(value);

        public void RequestWithFloat(InputRequestID requestKey, float value) => Add(value);
    }
}
