/*
 * Fights the same battle once per seed, 0 to 2, and reports its frame, tick and load times.
 */
using Quillpine.Tests.Volta;

namespace Quillpine.Bench;

/// <summary>Fights Volta's last opponent in the window, at the default settings.</summary>
internal sealed class BattleBench : VoltaTest
{
    private const int HardestLevel = 8;
    private const int Battles = 3;

    public static void Run(Rig rig, Report report)
    {
        using var bench = new BattleBench();
        var keeper = new Timekeeper(rig, bench.Player);
        for (var seed = 0; seed < Battles; seed++)
        {
            bench.SwitchOn(Level(HardestLevel), seed);
            bench.Volta.Launch(PlainDeck);
            // This lap ends before the fight starts, so the load is read from it and the frame and
            // tick figures from the next.
            var load = keeper.TakeLap().Loads.Longest;
            bench.Volta.Fight();
            var lap = keeper.TakeLap();

            Console.WriteLine($"{"Volta, level 8",-18}{lap}, loads in {load:F0} ms");
            // Report keeps the largest value per key, so ratios of 2.1, 2.4 and 2.2 publish 2.4.
            report.Add("battle_vs_bare", lap.FrameVsBare);
            report.Add("tick_p99_ms", lap.Ticks.Percentile(99));
            report.Add("scene_load_ms", load);
        }
    }
}
