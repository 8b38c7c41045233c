namespace Quillpine.Engine;

/// <summary>The world's clock. It counts ticks and never reads the wall, so a run repeats exactly.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;

    /// <summary>The real length of a tick, in seconds.</summary>
    public const float Step = 1f / TicksPerSecond;

    private const float RoundingSlack = 0.002f;

    /// <summary>The game time that this tick, and its physics step, covers.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Seconds of game time since the launch.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Seconds since the launch, whatever the scale.</summary>
    public static float RealNow => (float)Clock.RealNow;

    public static long Frame => Clock.Frame;

    /// <summary>Game seconds to a real second, from the next tick on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    private static Clock Clock => World.Current.Clock;

    /// <summary>Whether so much game time has passed since <paramref name="start"/>. Rounding never costs it an extra tick.</summary>
    public static bool HasPassed(float start, float seconds) => Now - start + RoundingSlack >= seconds;
}
