namespace Quillpine.Engine;

/// <summary>What a routine yields to sleep for a while. Even a wait of no time lasts until the next tick.</summary>
public sealed class Wait
{
    private Wait(float duration) => Duration = duration;

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Tests the condition at once and then in every tick.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }
}
