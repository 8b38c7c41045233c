namespace Quillpine.Desktop;

/// <summary>Says when ticks are due, whatever the display's refresh rate. A slow machine catches up by a few ticks at most.</summary>
internal sealed class TickPacer
{
    public const int MostTicksAtOnce = 5;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Time.TicksPerSecond);

    private TimeSpan nextDue;

    public void Restart(TimeSpan now) => nextDue = now;

    public TimeSpan TimeToNext(TimeSpan now) => nextDue > now ? nextDue - now : TimeSpan.Zero;

    /// <summary>How many ticks to run now.</summary>
    public int TakeDue(TimeSpan now)
    {
        if (now < nextDue)
            return 0;

        // Rounded, so that it takes a tick and a half of delay to skip a frame: the jitter of a 60 Hz display never does.
        var ticks = Math.Max(1, (int)Math.Round((now - nextDue) / Step));
        nextDue = ticks > MostTicksAtOnce ? now + Step : nextDue + (Step * ticks);
        return Math.Min(ticks, MostTicksAtOnce);
    }
}
