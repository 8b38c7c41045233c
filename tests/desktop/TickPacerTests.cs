/*
 * Feeds TickPacer made-up times, with no real clock, to check that game speed does not depend on
 * the display and that a long gap is capped.
 */
namespace Quillpine.Tests;

public sealed class TickPacerTests
{
    /// <summary>Runs the main loop's rhythm for ten seconds on a display that takes each frame at its next refresh.</summary>
    [Theory]
    [InlineData(60, 2, 600)]
    [InlineData(144, 2, 600)]
    [InlineData(50, 2, 500)]
    [InlineData(60, 40, 200)]
    public void TheGameKeepsItsSpeedAndOnlyFramesAreSkipped(double refreshRate, double frameMilliseconds, int expectedFrames)
    {
        var (pacer, jitter) = (new TickPacer(), new Random(1));
        var (now, ticks, frames) = (TimeSpan.Zero, 0, 0);
        for (; now.TotalSeconds < 10; frames++)
        {
            // Up to a millisecond of oversleep, seeded so that runs repeat.
            now += pacer.TimeToNext(now) + TimeSpan.FromMilliseconds(jitter.NextDouble());
            ticks += pacer.TakeDue(now);
            now += TimeSpan.FromMilliseconds(frameMilliseconds);
            // Rounds up to the next refresh: at 60 Hz a 40 ms frame ends on the third, at 50 ms,
            // hence 200 frames.
            now = TimeSpan.FromSeconds(Math.Ceiling(now.TotalSeconds * refreshRate) / refreshRate);
        }
        Assert.InRange(ticks, 596, 601);
        Assert.InRange(frames, expectedFrames - 2, expectedFrames + 2);
    }

    [Fact]
    public void TimeLostToALongStallIsNotMadeUp()
    {
        var pacer = new TickPacer();
        var later = TimeSpan.FromSeconds(30);
        // The second call at the same moment gets 0, so the backlog was dropped.
        Assert.Equal((TickPacer.MostTicksAtOnce, 0), (pacer.TakeDue(later), pacer.TakeDue(later)));
    }
}
