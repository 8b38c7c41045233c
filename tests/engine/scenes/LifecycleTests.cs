/*
 * Checks the order in which a world runs component callbacks, posted actions, delayed calls,
 * routines and systems, and what a scene load, a deactivation, a destruction or an exception does
 * to that order. Witness components and the small phase systems add words to a list of strings
 * that the world holds as a system, and TakeCalls empties that list into one line for the
 * assertions. One test also runs several worlds side by side to show that World.Current and the
 * log's sink belong to a flow of control.
 */
namespace Quillpine.Tests.Core;

public sealed class LifecycleTests : WorldTest
{
    private List<string> Calls => World.System<List<string>>();

    /// <summary>
    /// Everything is queued in another order than it runs in, so the tick alone decides the result.
    /// Awake and OnEnable come from the spawn itself, before the tick. Destroy only marks the
    /// object: it still gets its whole first tick, and OnDisable and OnDestroy follow after Draw.
    /// </summary>
    [Fact]
    public void ATickRunsInItsDocumentedOrder()
    {
        World.System<AtPhysics>();
        World.System<AtTweens>();
        World.System<AtDraw>();
        var witness = Spawn("- {name: A, components: [Witness]}")[0].GetComponent<Witness>()!;
        World.Post(() => Calls.Add("posted"));
        witness.StartRoutine(Steps(() => Calls.Add("routine")));
        witness.Invoke(() => Calls.Add("delayed"), 0);
        witness.SceneObject.Destroy();

        Tick();

        Assert.Equal(
            "A.Awake A.OnEnable posted A.Start A.FixedUpdate Physics A.Update delayed routine Tweens "
            + "A.LateUpdate Draw A.OnDisable A.OnDestroy",
            TakeCalls());
        Assert.False(witness.Exists());
    }

    [Fact]
    public void ASceneLoadDestroysThenWakesThenTellsThenStarts()
    {
        World.Content.Define("scenes/Next.yaml", """
            - {name: B, components: [Witness], children: [{name: C, components: [Witness]}]}
            - {name: Asleep, active: false, components: [Witness]}
            """);
        Spawn("- {name: Old, components: [Witness]}");
        Scenes.Loaded += (scene, _) => Calls.Add($"loaded {scene.Name}");
        // Load only asks for the scene, and the swap comes at the end of the next tick. Old
        // therefore runs its callbacks for that tick first, which is why the assertion looks at
        // the end of the line only.
        Scenes.Load("Scenes/Next");
        Tick();
        Assert.EndsWith("Old.OnDisable Old.OnDestroy B.Awake B.OnEnable C.Awake C.OnEnable loaded Next", TakeCalls());

        Tick();
        Assert.StartsWith("B.Start C.Start B.FixedUpdate", TakeCalls());

        // An object that loads inactive has had no Awake yet. Activating it calls Awake and
        // OnEnable at once, while Start waits for the next tick.
        Find("Asleep").SetActive(true);
        Assert.Equal("Asleep.Awake Asleep.OnEnable", TakeCalls());
        Tick();
        Assert.StartsWith("Asleep.Start", TakeCalls());
    }

    [Fact]
    public void AnObjectSharesTheFateOfItsRootAndKeepsItsPlaceWhenItMoves()
    {
        World.Content.Define("scenes/Next.yaml", "[]");
        Spawn("""
            - {name: Kept, at: [10, 0], scale: [2, 2], rotation: 90, children: [{name: Leaver}]}
            - {name: Stage, children: [{name: Joiner, at: [3, 4, 5]}]}
            """);
        var (kept, leaver, joiner) = (Find("Kept"), Find("Leaver"), Find("Joiner"));
        kept.IsPersistent = true;
        // Only the root's persistence counts when a scene goes. Leaver moves out from under the
        // persistent Kept and is lost with Stage, while Joiner moves the other way and survives.
        leaver.Transform.SetParent(Find("Stage").Transform);
        joiner.Transform.SetParent(kept.Transform);

        Scenes.Load("Next");
        Tick();

        Assert.Equal((true, false, true), (kept.Exists(), leaver.Exists(), joiner.Exists()));
        // Kept is shifted, scaled and turned, so Joiner's local position must be worked out anew
        // for its world position to stay at (3, 4, 5). The tolerance allows for rounding on that
        // way.
        Assert.True(Vector3.Distance(new Vector3(3, 4, 5), joiner.Transform.Position) < 1e-4f);
    }

    [Theory]
    [InlineData(false, "delayed")]
    [InlineData(true, "")]
    public void DeactivatingStopsRoutinesAndDestroyingStopsDelayedCallsToo(bool destroy, string expected)
    {
        var idle = new SceneObject("A").AddComponent<Idle>();
        idle.StartRoutine(Steps(() => Calls.Add("routine"), Wait.Seconds(0.1f)));
        idle.Invoke(() => Calls.Add("delayed"), 0.1f);

        // Switching off and on again within the same tick is enough to end the routine for good,
        // but the delayed call outlives it. Both are due after 0.1 seconds, or 6 ticks, so 10
        // ticks leave room for either to show up.
        idle.SceneObject.SetActive(false);
        idle.SceneObject.SetActive(true);
        if (destroy)
            idle.SceneObject.Destroy();
        Tick(10);

        Assert.Equal(expected, TakeCalls());
    }

    /// <summary>
    /// A tick is a sixtieth of a second: 0.1 seconds take 6 ticks, and 12 at half speed. A wait of
    /// zero still takes one. The inner routine's end costs the outer one no extra tick.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1)]
    [InlineData(0.1f, 1f, 6)]
    [InlineData(0.1f, 0.5f, 12)]
    public void NestedWaitsTakeExactlyTheirTicks(float seconds, float scale, int ticks)
    {
        Time.Scale = scale;
        var idle = new SceneObject("A").AddComponent<Idle>();
        var outer = idle.StartRoutine(Steps(() => { }, Steps(() => { }, Wait.Seconds(seconds))));

        Assert.Equal(ticks, TickUntil(() => !outer.IsRunning));
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPathAndTheTickGoesOn()
    {
        Spawn("- {name: Root, children: [{name: Bad, components: [Thrower]}, {name: Good, components: [Witness]}]}");
        Tick();

        ExpectError("Root/Bad:Thrower");
        // Good comes after Bad in the tree, so its Update shows that the throw did not cut the
        // tick short.
        Assert.Contains("Good.Update", TakeCalls());
    }

    [Fact]
    public async Task EachFlowOfControlKeepsItsOwnWorldAndLogAndPassesThemToTheThreadsItStarts()
    {
        const int Flows = 4;
        using var allMade = new Barrier(Flows);
        // LongRunning asks for a thread outside the pool for each flow, because all four block at
        // the barrier until the last one arrives.
        var runs = await Task.WhenAll(Enumerable.Range(1, Flows)
            .Select(seed => Task.Factory.StartNew(() => RunAWorldOfItsOwn(seed, allMade), TaskCreationOptions.LongRunning)));

        Assert.Same(World, World.Current);
        Assert.DoesNotContain(Logged, line => line.StartsWith("world"));
        Assert.All(runs, run => Assert.Equal($"world {run.Seed}, seen from its thread: True", run.Log));
    }

    /// <summary>
    /// 4 is below the lower bound 5 and gives 5 without a look at the upper one; 6 passes the lower
    /// bound and is then cut to 3. Math.Clamp would throw for such bounds.
    /// </summary>
    [Fact]
    public void ClampTestsTheLowerBoundFirstWhenTheBoundsCross() =>
        Assert.Equal((5, 3), (Maths.Clamp(4, 5, 3), Maths.Clamp(6, 5, 3)));

    /// <summary>Makes a world and a log, and uses them once the other flows have made theirs.</summary>
    private (int Seed, string Log) RunAWorldOfItsOwn(int seed, Barrier allMade)
    {
        List<string> lines = [];
        Log.Sink = (_, line) => lines.Add(line);
        using var world = new World(new ContentStore(Repository.Content, [GetType().Assembly]), SaveDirectory, seed);
        // Waits until all the worlds exist, so that a current world shared between flows would
        // show up as the wrong one below.
        allMade.SignalAndWait();
        var thread = new Thread(() => Log.Info($"world {seed}, seen from its thread: {World.Current == world}"));
        thread.Start();
        // The new thread writes to the list, so it must have ended before the lines are joined.
        thread.Join();
        return (seed, string.Join('\n', lines));
    }

    /// <summary>
    /// Waits first and acts afterwards. A null wait lasts until the next tick; a Wait or another
    /// routine lasts as long as it takes.
    /// </summary>
    private static IEnumerator Steps(Action then, object? wait = null)
    {
        yield return wait;
        then();
    }

    /// <summary>
    /// Clears the list as well, so each assertion sees only the calls since the one before.
    /// </summary>
    private string TakeCalls()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    /// <summary>
    /// Asking the world for a system of this kind is enough to have it ticked in its phase, where
    /// it notes the phase's name.
    /// </summary>
    private abstract class PhaseWitness(TickPhase phase) : IWorldSystem
    {
        public TickPhase Phase => phase;

        public void Tick() => World.Current.System<List<string>>().Add(phase.ToString());
    }

    private sealed class AtPhysics() : PhaseWitness(TickPhase.Physics);

    private sealed class AtTweens() : PhaseWitness(TickPhase.Tweens);

    private sealed class AtDraw() : PhaseWitness(TickPhase.Draw);

    private sealed class Idle : Component;

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    private sealed class Witness : Component
    {
        protected override void Awake() => Note();

        protected override void OnEnable() => Note();

        protected override void Start() => Note();

        protected override void FixedUpdate() => Note();

        protected override void Update() => Note();

        protected override void LateUpdate() => Note();

        protected override void OnDisable() => Note();

        protected override void OnDestroy() => Note();

        /// <summary>
        /// The compiler fills in the name of the calling override, so Update on object A notes
        /// "A.Update".
        /// </summary>
        private void Note([System.Runtime.CompilerServices.CallerMemberName] string callback = "") =>
            World.Current.System<List<string>>().Add($"{SceneObject.Name}.{callback}");
    }
}
