namespace Quillpine.Bench;

/// <summary>What a <see cref="Timekeeper"/> measured over a stretch of play.</summary>
internal sealed class Lap
{
    /// <summary>Whole frames: the tick, drawing, the swap and a tick's worth of sound.</summary>
    public Timings Frames { get; } = new();

    public Timings BareFrames { get; } = new();

    /// <summary>Ticks that weren't shown.</summary>
    public Timings Ticks { get; } = new();

    /// <summary>Changes of scene, from the start of the load until the new scene's first frame has been shown.</summary>
    public Timings Loads { get; } = new();

    /// <summary>What each shown tick allocated in which the player walked, and what the mixing of its sound did.</summary>
    public List<(long Tick, long Sound)> WalkingBytes { get; } = [];

    public double FrameVsBare => Frames.Median / BareFrames.Median;

    public override string ToString() => $"frame {Frames.Median:F2} ms ({FrameVsBare:F2} x bare), tick {Ticks.Percentile(99):F3} ms";
}
