namespace Quillpine.Engine;

/// <summary>What a routine yields to sleep for a while. Even a wait of no time lasts until the next tick.</summary>
public sealed class Wait
{
    private Wait(float duration, bool isRealTime) => (Duration, IsRealTime) = (duration, isRealTime);

    internal float Duration { get; }
    internal bool IsRealTime { get; }

    public static Wait Seconds(float seconds) => new(seconds, isRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true);

    /// <summary>Tests the condition at once and then in every tick.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }
}
