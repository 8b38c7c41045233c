using System.Diagnostics;

namespace Quillpine.Bench;

/// <summary>
/// Whether the real executable holds 60 ticks a second on its title without spinning, and rests while it is minimised. Under Xvfb the
/// processor also does the drawing, so the main thread is given apart from the whole process.
/// </summary>
internal static class PaceBench
{
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan WindDown = TimeSpan.FromSeconds(2);

    public static void Run(string gamePath, Report report)
    {
        using var game = new GameProcess(gamePath);
        game.Await("Entered TitleScene");
        Thread.Sleep(WindDown);

        TellWindow("windowunmap");
        game.Await("Paused");
        Thread.Sleep(WindDown);
        report.Add("minimised_core_percent", WatchLoad(game).Whole);

        TellWindow("windowmap");
        var (firstTick, start) = (TickIn(game.Await("Resumed")), Stopwatch.GetTimestamp());
        var (whole, mainThread) = WatchLoad(game);
        TellWindow("windowunmap");
        report.Add("ticks_per_second", (TickIn(game.Await("Paused")) - firstTick) / Stopwatch.GetElapsedTime(start).TotalSeconds);
        report.Add("main_core_percent", mainThread);
        report.Add("all_cores_percent", whole);
    }

    /// <summary>With no window manager, unmapping a window is what minimises it.</summary>
    private static void TellWindow(string command)
    {
        using var xdotool = Process.Start("xdotool", ["search", "--name", $"^{Game.Title}$", command]);
        xdotool.WaitForExit();
    }

    private static int TickIn(string line) => int.Parse(line.TrimEnd('.').Split(' ')[^1]);

    /// <summary>In percent of one core.</summary>
    private static (double Whole, double MainThread) WatchLoad(GameProcess game)
    {
        var (whole, mainThread) = (game.ProcessorTime, game.MainThreadTime);
        Thread.Sleep(Watch);
        return ((game.ProcessorTime - whole) / Watch * 100, (game.MainThreadTime - mainThread) / Watch * 100);
    }
}
