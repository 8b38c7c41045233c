/*
 * Starts a game in each stage in a world of its own, walks Hal there and keeps the highest of each
 * figure across the stages. Run gathers the stage names, and Visit goes through title, load,
 * opening and measurement in that order and hands back a Result. Steer sets the keys from
 * Time.Frame before each frame or tick of the walk.
 */
namespace Quillpine.Bench;

/// <summary>Walks Hal to and fro in every stage, at the default settings, and reports the worst stage for each figure.</summary>
internal static class StageBench
{
    private const int SettlingTicks = 120;
    private const int OpeningTicks = 3600;
    private const int MeasuredTicks = 600;
    private const int TicksEachWay = 90;
    private static readonly string[] OtherScenes = ["FrontMenuScene", "LaunchScene", "VoltaScene"];

    public static void Run(Rig rig, Report report)
    {
        List<string> stages;
        // The names are copied into the list before this world is disposed, since Visit makes its
        // own.
        using (rig.NewWorld())
            stages = [.. Scenes.Names.Except(OtherScenes)];

        var results = stages.ConvertAll(stage => Visit(rig, stage));
        report.Add("stage_vs_bare", results.Max(result => result.FrameVsBare), atMost: 4);
        report.Add("tick_p99_ms", results.Max(result => result.SlowTick), atMost: 1);
        report.Add("alloc_bytes_per_tick", results.Max(result => result.BytesPerTick), atMost: 2048);
        report.Add("scene_load_ms", results.Max(result => result.Load), atMost: 100);
    }

    private static Result Visit(Rig rig, string stage)
    {
        using var world = rig.NewWorld();
        Scenes.Load(Game.LaunchScene);
        while (Scenes.Active.Name != "TitleScene")
            world.Tick();
        Rig.Measure(SettlingTicks, rig.ShowFrame);

        var title = Scenes.FindComponent<TitleOperator>()!;
        // Set before GameStart, so that the game opens in the stage under test.
        title.firstScene = stage;
        title.GameStart();
        var load = Rig.Measure(2, rig.ShowFrame).Sum();
        // The results go unused: this only plays past the opening before the measuring starts.
        Rig.Measure(OpeningTicks, WalkUnseen);

        var (frame, bare) = rig.CompareWithBare(WalkAndShow);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredTicks; i++)
            WalkAndShow();
        // The counter covers this thread only. Dividing by a double keeps fractions: 900 bytes
        // over 600 ticks give 1.5.
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredTicks;
        var slowTick = Rig.Percentile(Rig.Measure(MeasuredTicks, WalkUnseen), 99);

        Console.WriteLine($"  {stage,-22}{frame / bare:F2} x bare, tick {slowTick:F3} ms, {bytes:F0} bytes a tick, loads in {load:F0} ms");
        return new Result(frame / bare, slowTick, bytes, load);

        void WalkAndShow()
        {
            Steer();
            rig.ShowFrame();
        }

        void WalkUnseen()
        {
            Steer();
            world.Tick();
        }
    }

    /// <summary>Holds one direction, then the other, and turns the pages of whatever Hal walks into.</summary>
    private static void Steer()
    {
        var isReading = InputReceptor.Instance.GetLockPattern() == RequestLockPatternID.TEXTBOX;
        // Enter is down in one frame of ten and up in the rest, so that each press is a new one.
        InputHub.Current.Keyboard.Set(KeyCode.Enter, isReading && Time.Frame % 10 == 0);
        // Integer division makes frames 0 to 89 give 0, which is right, and 90 to 179 give 1,
        // which is left.
        var goesRight = Time.Frame / TicksEachWay % 2 == 0;
        InputHub.Current.Keyboard.Set(KeyCode.Right, goesRight);
        InputHub.Current.Keyboard.Set(KeyCode.Left, !goesRight);
    }

    private sealed record Result(double FrameVsBare, double SlowTick, double BytesPerTick, double Load);
}
