/*
 * Launches the game several times in turn, waits for each to announce its first frame, and reports
 * the median, which a single slow launch hardly moves.
 */
using System.Diagnostics;

namespace Quillpine.Bench;

/// <summary>How long the real executable takes from its start to its first frame.</summary>
internal static class StartupBench
{
    private const int Launches = 7;

    public static void Run(string gamePath, Report report)
    {
        var launches = new Timings();
        for (var i = 0; i < Launches; i++)
        {
            var start = Stopwatch.GetTimestamp();
            using var game = new GameProcess(gamePath);
            game.Await("First frame shown");
            // Taken before the game is disposed, so closing it is not counted.
            launches.Add(Timings.Since(start));
        }
        Console.WriteLine($"{"Start-up",-18}{launches.Percentile(0):F0} to {launches.Longest:F0} ms in {Launches} launches");
        report.Add("startup_ms", launches.Median);
    }
}
