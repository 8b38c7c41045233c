using System.Diagnostics;

namespace Quillpine.Bench;

/// <summary>How long something took, in milliseconds, each time that it was done.</summary>
internal sealed class Timings
{
    private readonly List<double> times = [];

    public double Median => Percentile(50);
    public double Longest => times.DefaultIfEmpty().Max();

    public static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public double Percentile(int percent) => times.Order().ElementAt(times.Count * percent / 100);

    public void Add(double milliseconds) => times.Add(milliseconds);

    public void Measure(int count, Action work)
    {
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            Add(Since(start));
        }
    }

    /// <summary>The median times of two kinds of work. They take turns, so that other load on the machine falls on both alike.</summary>
    public static (double First, double Second) Compare(Action first, Action second, int rounds, int callsInARow = 20)
    {
        Timings firsts = new(), seconds = new();
        for (var round = 0; round < rounds; round++)
        {
            firsts.Measure(callsInARow, first);
            seconds.Measure(callsInARow, second);
        }
        return (firsts.Median, seconds.Median);
    }
}
