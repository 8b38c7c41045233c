namespace Quillpine.Engine.Animation;

/// <summary>Plays a timeline once: tracks of blended clips, and signals that make calls at set times.</summary>
public sealed class TimelinePlayer : Component, IAnimated
{
    public sealed class Signal
    {
        public float time;
        public CallList calls = new();
    }

    public List<TimelineTrack> tracks = [];
    public List<Signal> signals = [];
    public bool playOnAwake;

    /// <summary>The least length, in seconds. The timeline lasts until its last clip and signal in any case.</summary>
    public float duration;

    private const double Tolerance = 1e-5;

    private Signal[] schedule = [];
    private int nextSignal;
    private double elapsed;
    private float end;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the start.</summary>
    public float Time => (float)elapsed;

    /// <summary>Starts from the beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        schedule = [.. signals.OrderBy(signal => signal.time)];
        end = signals.Select(signal => signal.time).Concat(tracks.Select(track => track.End)).Append(duration).Max();
        (IsPlaying, elapsed, nextSignal) = (true, 0, 0);
    }

    public void Stop() => IsPlaying = false;

    void IAnimated.Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        elapsed += seconds;
        foreach (var track in tracks)
            track.Evaluate(MathF.Min(Time, end));
        while (IsPlaying && nextSignal < schedule.Length && elapsed + Tolerance >= schedule[nextSignal].time)
            schedule[nextSignal++].calls.Invoke();
        if (elapsed + Tolerance >= end)
            Stop();
    }

    protected override void OnEnable()
    {
        World.Current.System<TimelineSystem>().Members.Add(this);
        if (playOnAwake)
            Play();
    }

    protected override void OnDisable()
    {
        World.Current.System<TimelineSystem>().Members.Remove(this);
        Stop();
    }

    private sealed class TimelineSystem() : AnimationSystem(TickPhase.Timelines);
}
