namespace Quillpine.Engine.Tweening;

/// <summary>Starts tweens of any value, and controls running ones by a key: their target or their identifier.</summary>
public static class Tweens
{
    /// <summary>How many tweens are running or paused.</summary>
    public static int Count => Running.Count(tween => tween.IsAlive);

    private static SnapshotList<Tween> Running => World.Current.System<TweenSystem>().Running;

    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(target, get, set, end, duration, float.Lerp);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(target, get, set, end, duration, Vector2.Lerp);

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(target, get, set, end, duration, Vector3.Lerp);

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(target, get, set, end, duration, Color.Lerp);

    /// <summary>A timer that can be paused, completed and killed as any tween can.</summary>
    public static Tween After(object? target, float seconds, Action call) =>
        To(target, static () => 0f, static _ => { }, 0, seconds).OnComplete(call);

    public static Tween Shake(object? target, Shake shake, float duration, Action<Vector2> setOffset) =>
        new ShakeTween(target, shake, duration, setOffset).SetEase(Ease.Linear);

    public static Sequence Sequence(object? target) => new(target);

    public static bool IsTweening(object key)
    {
        foreach (var tween in Running)
        {
            if (tween.AnswersTo(key))
                return true;
        }
        return false;
    }

    /// <summary>Stops the key's tweens where they are, without their end calls.</summary>
    public static void Kill(object? key) => Each(key, static tween => tween.Kill());

    /// <summary>Brings the key's tweens to their end at once, with their end calls.</summary>
    public static void Complete(object? key) => Each(key, static tween => tween.Complete());

    public static void Pause(object? key) => Each(key, static tween => tween.IsPaused = true);

    public static void Play(object? key) => Each(key, static tween => tween.IsPaused = false);

    private static void Each(object? key, Action<Tween> act)
    {
        if (key is null)
            return;
        foreach (var tween in Running)
        {
            if (tween.AnswersTo(key))
                act(tween);
        }
    }
}
