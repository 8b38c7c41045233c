/*
 * Plots the shake's offsets once at construction; each Apply then blends the two offsets around
 * the current time, and passes zero at the end.
 */
namespace Quillpine.Engine.Tweening;

/// <summary>Plays a <see cref="Shake"/> at an even pace. The ease shapes each swing.</summary>
internal sealed class ShakeTween(object? target, Shake shake, float duration, Action<Vector2> setOffset) : Tween(target, duration)
{
    private readonly Vector2[] offsets = shake.Plot(duration);

    private protected override void Apply(float time)
    {
        var offset = Vector2.Zero;
        if (time < Duration)
        {
            var place = time / Duration * (offsets.Length - 1);
            // The cap keeps swing + 1 in range should place round up to the last index.
            var swing = Math.Min((int)place, offsets.Length - 2);
            offset = Vector2.Lerp(offsets[swing], offsets[swing + 1], Progress((place - swing) * Duration));
        }
        setOffset(shake.Snapping ? Vector2.Round(offset) : offset);
    }
}
