/*
 * Boots small scenes from inline text and checks which objects FCMonoBehaviourController serves,
 * in what order, and what survives a pause, a scene load or a soft reset. Most tests call Boot,
 * which spawns the driver, then the test's members, then runs one tick. HookRecorder components
 * write each hook they receive into a list held by the current world, and Callers filters that
 * list by hook, so an assertion compares the names in call order. Because Boot already ticks once,
 * a test that wants a later frame alone has to clear the list first.
 */
namespace Quillpine.Tests;

public sealed class FrameDriverTests : WorldTest
{
    private static List<string> Calls => World.Current.System<List<string>>();

    private static FCMonoBehaviourController Driver => FCMonoBehaviourController.Instance;

    [Fact]
    public void EachPassServesThePreListTheLineUpAndThePostList()
    {
        Boot("""
            - {name: B, components: [HookRecorder]}
            - {name: A, components: [HookRecorder]}
            - {name: Once, components: [HookRecorder: {isStartOnly: true}]}
            - {name: Never, components: [HookRecorder: {autoRegister: false}]}
            """);
        // Names in the driver's two lists start before the members, Post included, although Post
        // comes last in the frame hooks. Never is absent because it neither registers itself nor
        // stands in a list.
        Assert.Equal(["Pre", "Post", "B", "A", "Once"], Callers("start"));
        Assert.All(["fixed", "update", "late"], hook => Assert.Equal(["Pre", "B", "A", "Post"], Callers(hook)));
    }

    [Fact]
    public void AMemberThatThrowsDoesNotCostTheOthersTheirFrame()
    {
        Boot("[{name: Bad, components: [HookRecorder: {throws: true}]}, {name: Good, components: [HookRecorder]}]");
        Assert.Contains("Good", Callers("update"));
        ExpectError("Bad:HookRecorder");
    }

    [Fact]
    public void PausedAndInactiveMembersGetNoFramesButHearOfScenes()
    {
        Boot("""
            - name: Kept
              components: [BaseScript]
              children:
                - {name: Paused, components: [HookRecorder, FCPausableMonoBehaviour]}
                - {name: Hidden, components: [HookRecorder]}
                - {name: Unpausable, components: [HookRecorder]}
            """);
        Find("Hidden").SetActive(false);
        Driver.AllPause();
        // Drops what Boot's tick recorded, which leaves the single frame that LoadEmptyScene runs.
        Calls.Clear();
        LoadEmptyScene();
        Assert.Equal(["Pre", "Unpausable", "Post"], Callers("update"));
        Assert.Equal(["Pre", "Paused", "Hidden", "Unpausable", "Post"], Callers("loaded"));
    }

    [Fact]
    public void PausingTwiceAndResumingOnceRestoresTweensClipsAndBody()
    {
        Boot("""
            - name: Crate
              components:
                - SpriteRenderer
                - SpriteAnimator: {defaultClip: spin, clips: {spin: stage/marker}}
                - Rigidbody: {gravityScale: 0}
                - FCPausableMonoBehaviour
            """);
        var (body, renderer, clip) = (Find<Rigidbody>("Crate"), Find<SpriteRenderer>("Crate"), Find<SpriteAnimator>("Crate").Current!);
        (body.Velocity, clip.Speed) = (new Vector2(30, 0), 2);
        renderer.TweenAlpha(0, 1);
        var before = (body.Position, renderer.Alpha, clip.NormalizedTime);

        Driver.AllPause();
        // A second pause must not store the halted state as the one to restore; the clip speed
        // would then come back as 0 instead of 2.
        Driver.AllPause();
        Tick(30);
        Assert.Equal(before, (body.Position, renderer.Alpha, clip.NormalizedTime));

        Driver.AllResume();
        TickSeconds(1);
        // One second at 30 units per second moves the body to 30, and the one-second tween ends at
        // 0. Rounding absorbs the error of summed steps.
        Assert.Equal((30, 0, 2), (MathF.Round(body.Position.X), renderer.Alpha, clip.Speed));
    }

    [Fact]
    public void ADuplicateSingletonRemovesItselfAndTheSurvivorIsFoundAgain()
    {
        Assert.Null(EventSequenser.Find());
        Boot("[{name: First, components: [EventSequenser]}, {name: Second, components: [EventSequenser]}]");
        Assert.Empty(Find("Second").Components);

        LoadEmptyScene();
        Assert.Equal("First", EventSequenser.Instance.SceneObject.Name);
    }

    [Fact]
    public void ASingletonThatIsNotKeptGoesWithItsScene()
    {
        Boot("- {name: Brief, components: [EventSequenser: {dontdestory: false}]}");
        LoadEmptyScene();
        Assert.Null(EventSequenser.Find());
    }

    [Fact]
    public void TheLogSwitchReachesOnlyWhatWakesAfterIt()
    {
        // Spawn order matters here: Base turns logging off after Early has woken and before Late
        // does.
        Boot("""
            - {name: Early, components: [HookRecorder]}
            - {name: Base, components: [BaseScript: {baseLog: false}]}
            - {name: Late, components: [HookRecorder]}
            """);
        Assert.Equal((true, false), (Find<HookRecorder>("Early").onLog, Find<HookRecorder>("Late").onLog));
    }

    [Fact]
    public void ADependentObjectIsActiveWhileAnyOfItsTargetsIs()
    {
        Boot("""
            - {name: Watcher, components: [FCDependentBehabiour: {targets: [One, Two], switchTarget: Lamp}]}
            - {name: One, active: false}
            - {name: Two}
            - {name: Lamp, active: false}
            """);
        Assert.True(Find("Lamp").ActiveSelf);
        // Two alone kept Lamp on, as One starts inactive; a destroyed target counts like an
        // inactive one.
        Find("Two").Destroy();
        Tick(2);
        Assert.False(Find("Lamp").ActiveSelf);
    }

    [Fact]
    public void TheSoftResetBuildsTheLaunchSceneAnew()
    {
        Scenes.Load(Game.LaunchScene);
        Tick(5);
        var objects = Scenes.AllObjects(includeInactive: true).ToList();
        NoSceneSaveData.Instance.setBoolValue(SaveIDWithBoolValue.DUMMY_FLAG_A, true);
        // Together with the flag this leaves state behind that the reset must clear, and the reset
        // has to run while the driver is paused.
        Driver.AllPause();

        Spawn("- {name: Reset, components: [AllDestroyScript]}");
        Tick(6);

        Assert.All(objects, each => Assert.False(each.Exists(), $"{each} survived"));
        Assert.Equal(objects.Count, Scenes.AllObjects(includeInactive: true).Count());
        Assert.False(NoSceneSaveData.Instance.getBoolValue(SaveIDWithBoolValue.DUMMY_FLAG_A));
        Assert.True(Driver is { initialized: true, isPause: false });
    }

    /// <summary>
    /// An entry such as "update B" splits into hook and name at the space, so names used with this
    /// helper must contain none.
    /// </summary>
    private static IEnumerable<string> Callers(string hook) =>
        Calls.Select(call => call.Split(' ')).Where(call => call[0] == hook).Select(call => call[1]);

    private void Boot(string members)
    {
        // The children stand in the reverse of their serving order and do not register themselves,
        // so their places come from the two lists alone.
        Spawn("""
            - name: Driver
              components: [QuitScript, FCMonoBehaviourController: {preLineup: [Pre], postLineup: [Post]}]
              children:
                - {name: Post, components: [HookRecorder: {autoRegister: false}]}
                - {name: Pre, components: [HookRecorder: {autoRegister: false}]}
            """);
        Spawn(members);
        Tick();
    }

    private void LoadEmptyScene()
    {
        World.Content.Define("scenes/Empty.yaml", "[]");
        Scenes.Load("Empty");
        Tick();
    }

    public sealed class HookRecorder : FCMonoBehaviour
    {
        public bool throws;

        public override void FCStart() => Note("start");

        public override void FCFixedUpdate() => Note("fixed");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a throwing member leaves no update
        /// entry.
        /// </summary>
        public override void FCUpdate() => Note(throws ? throw new InvalidOperationException() : "update");

        public override void FCLateUpdate() => Note("late");

        public override void FCOnSceneLoaded(Scene scene, SceneLoadMode mode) => Note("loaded");

        private void Note(string hook) => Calls.Add($"{hook} {SceneObject.Name}");
    }
}
