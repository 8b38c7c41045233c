/*
 * Plays the route on one Player while a Timekeeper times its ticks, and sets aside the first save
 * of each stage. Those saves are then put back one by one and continued, to time a load and a save
 * in each. TakeLap starts a new lap whenever it is called, so where it is called decides which
 * ticks a figure covers.
 */
using System.Diagnostics;

namespace Quillpine.Bench;

/// <summary>Plays the whole story in the window at the default settings, then continues a save in every stage and saves there.</summary>
internal static class StoryBench
{
    private const double BytesPerMegabyte = 1024 * 1024;

    public static void Run(Rig rig, Report report)
    {
        using var player = new Player();
        var keeper = new Timekeeper(rig, player);
        List<SavedGame> saves = [];

        player.StartTheFirstGame();
        report.Add("scene_load_ms", keeper.TakeLap().Loads.Longest);
        foreach (var stage in Route.StageScenes)
        {
            // The first save in this stage holds its arrival.
            var saver = DataSaver.Instance;
            var before = saver.lastSaveTime;
            // Checked as the stage is played; the handler removes itself after the first change,
            // so later saves are ignored.
            player.Ticked += KeepTheFirstSave;
            Route.PlayStage(player);
            Enter(stage, keeper.TakeLap(), report);

            void KeepTheFirstSave()
            {
                if (saver.lastSaveTime == before)
                    return;
                saves.Add(new SavedGame(player.SaveFolder));
                player.Ticked -= KeepTheFirstSave;
            }
        }
        player.Settle(RequestLockPatternID.TITLE);
        report.Add("scene_load_ms", keeper.TakeLap().Loads.Longest);
        // Read before the saves are continued, so that they cannot raise the peak.
        report.Add("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte);

        foreach (var save in saves)
        {
            player.Quit();
            save.CopyTo(player.SaveFolder);
            player.Continue();
            player.ReadOn();
            // The tuple is evaluated from left to right, so the lap is closed before the hitch is
            // measured.
            var (load, hitch) = (keeper.TakeLap().Loads.Longest, SaveBench.LongestHitch(rig));
            Console.WriteLine($"{player.Scene,-18}continues in {load:F0} ms, saves in {hitch:F1} ms");
            report.Add("scene_load_ms", load);
            report.Add("save_hitch_ms", hitch);
        }
    }

    private static void Enter(string stage, Lap lap, Report report)
    {
        // Holds only shown ticks in which Hal moved under the player's control, so standing still
        // does not lower the mean. Average needs at least one such step.
        var bytes = lap.WalkingBytes.Average(step => step.Tick);
        Console.WriteLine($"{stage,-18}{lap}, {bytes:F0} bytes a step, slowest load {lap.Loads.Longest:F0} ms");
        report.Add("stage_vs_bare", lap.FrameVsBare);
        report.Add("tick_p99_ms", lap.Ticks.Percentile(99));
        report.Add("alloc_bytes_per_tick", bytes);
        report.Add("sound_bytes_per_tick", lap.WalkingBytes.Average(step => step.Sound));
        report.Add("scene_load_ms", lap.Loads.Longest);
    }
}
