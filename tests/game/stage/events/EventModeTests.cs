/*
 * Checks what an event takes from the player, what it gives back and when it saves, for the
 * different event modes. Begin starts a script made of the operations in its first argument, with
 * options for the script and for its variant in the others; a test inspects the world while the
 * event waits and again after Finish. Play is used where only the end matters. Most scripts set a
 * flag first, so that there is a change that a save could record.
 */
using static Quillpine.BaseScripts.InputSystem.RequestLockPatternID;
using static Quillpine.BaseScripts.UIScripts.RegisteredUIID;

namespace Quillpine.Tests;

public sealed class EventModeTests : EventTest
{
    private const string Leave = "{type: CHANGE_SCENE, nextScenePath: SecondScene, nextPositionName: SecondEntrance}";

    [Fact]
    public void AnOrdinaryEventTakesControlThenGivesAllOfItBackAndSaves()
    {
        // The lock comes before the change of pattern, so the pattern is still TEXTBOX while the
        // event holds and SEARCH doesn't take effect.
        var script = Begin($$"""
            {{SetFlag}}, {type: PAUSE}, {type: CAMERA_CHANGE_TARGET_TRANSFORM, targetTransform: ~/FarPoint},
            {type: LOCKPATTERN_LOCK, isLock: true}, {type: CHANGE_LOCKPATTERN, lockPatternID: SEARCH}, {{Hold}}
            """);
        Assert.Equal((TEXTBOX, false), (Pattern, Panels.IsActive(SEARCH_SCREEN)));
        Assert.False(HalWalks());
        Assert.Same(Find("FarPoint").Transform, FollowCamera.Main.Targets.Single().Transform);
        // The flag is already set, but nothing is saved while the event is still running; the one
        // automatic save appears after its end.
        Assert.Empty(Slots());

        Finish(script);
        TickSeconds(0.5f);
        Assert.Equal((SEARCH, false), (Pattern, Driver.isPause));
        Assert.True(HalWalks());
        Assert.Same(Hal.Instance.Transform, FollowCamera.Main.Targets.Single().Transform);
        Assert.True(Assert.Single(Slots()).isAutoSaveData);
    }

    [Fact]
    public void WithoutTheFreezeThePlayerKeepsControl()
    {
        Begin(Hold, "freezeOnStart: false");
        Assert.Equal((SEARCH, true), (Pattern, Panels.IsActive(SEARCH_SCREEN)));
        Assert.True(HalWalks());
    }

    [Theory]
    [InlineData("EVENT")]
    [InlineData("ITEM")]
    public void APausingVariantSparesHalAndItsOwnList(string mode)
    {
        // The bystanders have to exist before the event starts, since the pause is checked without
        // further spawning.
        Spawn("[{name: Spared, components: [FCPausableMonoBehaviour]}, {name: Bystander, components: [FCPausableMonoBehaviour]}]");
        var script = Begin(Talk, $"eventMode: {mode}", "isPause: true, ignorePauseList: [~/Spared]");
        string[] objects = ["Hal", "Spared", "Bystander"];
        Assert.Equal([false, false, true], objects.Select(name => Find<FCPausableMonoBehaviour>(name).isPause));

        Finish(script);
        TickSeconds(0.5f);
        Assert.False(Find<FCPausableMonoBehaviour>("Bystander").isPause);
        Assert.True(HalWalks());
    }

    [Fact]
    public void AnInterruptWaitsUncountedUntilTheWorldResumes()
    {
        // The world is paused before the event begins, so 30 ticks pass without its flag being set
        // or the event being counted as alive.
        Driver.AllPause();
        var script = Begin(SetFlag, "eventMode: INTERRUPT");
        Tick(30);
        Assert.Equal((false, 0), (Store.getBoolValue(Flag), EventSequenser.Instance.GetAliveCount(false)));

        Driver.AllResume();
        Finish(script);
        Assert.True(Store.getBoolValue(Flag));
    }

    [Fact]
    public void ASceneChangeSavesWhatRanBeforeTheFirstWaitAndBringsHalToTheStartPoint()
    {
        // DUMMY_FLAG_B is set after the wait and the save is taken before it, so the slot holds
        // the first flag but not the second.
        Begin($"{SetFlag}, {Hold}, {{type: SET_BOOL_FLAG, boolKey: DUMMY_FLAG_B, boolValue: true}}, {Leave}");
        var slot = Assert.Single(Slots());
        TickUntil(() => Scenes.Active.Name == "SecondScene");
        TickSeconds(2);
        Assert.Equal(600, Hal.Instance.Transform.Position.X);
        Assert.False(Store.getBoolValue(SaveIDWithBoolValue.SCENE_CHANGING) || Panels.IsActive(LOADING));
        Assert.True(HalWalks());

        // Loading replaces the live values, in which the second flag was set on the way to the
        // scene change.
        DataSaver.Instance.LoadAll(slot);
        Assert.Equal((true, false), (Store.getBoolValue(Flag), Store.getBoolValue(SaveIDWithBoolValue.DUMMY_FLAG_B)));
    }

    [Fact]
    public void TheSaveBeforeASceneChangeCanBeLeftOut()
    {
        // The scene change sits in a nested event, and the option must hold back the save for that
        // case too.
        Begin($"{SetFlag}, {{type: NEST_EVENT, nestEvents: [{{sequenses: [{Leave}]}}]}}", "ignoreJumpSave: true");
        TickUntil(() => Scenes.Active.Name == "SecondScene");
        TickSeconds(1);
        Assert.Empty(Slots());
    }

    [Fact]
    public void AScriptThatSavesItselfTakesNoSaveAtItsEnd()
    {
        // The flag is set after the script's own save, so CheckChange stays true as long as no
        // further save is taken at the end.
        Play($"{{type: SAVE, isBackup: true, clipName: 950_branch, stringValue: ED2}}, {SetFlag}");
        Assert.Equal(SummarySaveData.DataType.ED2, Slots().Single(slot => slot.folderName == "950_branch").dataType);
        Assert.True(Store.CheckChange());
    }

    /// <summary>
    /// The talk is logged in MEMORY mode alone, and each mode returns to a lock pattern of its own.
    /// </summary>
    [Theory]
    [InlineData("GALLERY", GALLERY, 0)]
    [InlineData("LOG", LOG, 0)]
    [InlineData("MEMORY", MEMORY_PREVIEW, 1)]
    public void AReplayHidesItsMenuAndReturnsToIt(string mode, RequestLockPatternID pattern, int logged)
    {
        var menu = Spawn("- {name: ReplayMenu, components: [CanvasGroup]}")[0].GetComponent<CanvasGroup>()!;
        var script = Begin($"{SetFlag}, {Talk}", $"eventMode: {mode}, ignoreCanvas: ~/ReplayMenu");
        Assert.True(menu is { alpha: 0, interactable: false, blocksRaycasts: false });

        Finish(script);
        TickSeconds(0.5f);
        Assert.True(menu is { alpha: 1, interactable: true, blocksRaycasts: true });
        Assert.Equal((pattern, logged), (Pattern, LogPocket.Instance.GetLogs().Count));
        // The replay set a flag, and still no slot may be written.
        Assert.Empty(Slots());
    }

    [Theory]
    [InlineData("ToSearchScreen", true)]
    [InlineData("Other", false)]
    public void ADogCommandTellsTheDogAndEndsOnTheScreenThatItsTagNames(string tag, bool searches)
    {
        var dog = new StateRecorder();
        StateReceptor.Instance.AddHandlers([CharactorState.DOG_EVENT_START, CharactorState.DOG_EVENT_END], dog);
        var script = Begin(Hold, $"eventMode: DOG, originTag: {tag}");
        // Only the start is recorded while the event holds; the end must follow once, after
        // Finish.
        Assert.Equal([CharactorState.DOG_EVENT_START], dog);

        Finish(script);
        Assert.Equal([CharactorState.DOG_EVENT_START, CharactorState.DOG_EVENT_END], dog);
        Assert.Equal(searches, Panels.IsActive(SEARCH_SCREEN));
    }

    [Fact]
    public void AVoltaEventClosesTheSearchScreenAndRestoresNothing()
    {
        // The flag shows that the event ran to its end, yet the search screen stays closed, unlike
        // after an ordinary event.
        Play(SetFlag, "eventMode: VOLTA");
        Assert.Equal((true, false), (Store.getBoolValue(Flag), Panels.IsActive(SEARCH_SCREEN)));
        Assert.Empty(Slots());
    }

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected states, in the order of
    /// their arrival.
    /// </summary>
    private sealed class StateRecorder : List<CharactorState>, IStateChangeHandler
    {
        public void OnStateEnter(CharactorState state, SceneObject sender) => Add(state);
    }
}
