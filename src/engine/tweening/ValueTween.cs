namespace Quillpine.Engine.Tweening;

/// <summary>Carries a value from wherever it stands to an end.</summary>
internal sealed class ValueTween<T>(object? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
    : Tween(target, duration)
{
    private T start = default!;

    private protected override void Begin() => start = get();

    private protected override void Apply(float time)
    {
        var progress = Progress(time);
        set(progress == 1 ? end : lerp(start, end, progress));
    }
}
