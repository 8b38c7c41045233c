/*
 * Builds tweens by handing Tweens.To a getter, which is read once when the tween begins, and a
 * setter, which is called at each step. No state is kept here.
 */
namespace Quillpine.Engine.Tweening;

/// <summary>Tweens of places and tints. Each has the thing that it changes as its target; snapping keeps to whole units.</summary>
public static class TweenShortcuts
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tweens.To(transform, () => transform.Position, value => transform.Position = value, end, duration);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, duration);

        // Y and Z are read afresh at each step, so something else may move them meanwhile.
        public Tween TweenX(float end, float duration) =>
            Tweens.To(transform, () => transform.Position.X, x => transform.Position = transform.Position with { X = x }, end, duration);

        // Snapping rounds only what is written: from 0 to 3, the halfway value 1.5 is shown as 2
        // while the tween itself goes on in fractions.
        public Tween TweenLocalY(float end, float duration, bool snapping = false) => Tweens.To(
            transform, () => transform.LocalPosition.Y,
            y => transform.LocalPosition = transform.LocalPosition with { Y = Snap(y, snapping) }, end, duration);
    }

    extension(IHasColor tinted)
    {
        public Tween TweenColor(Color end, float duration) =>
            Tweens.To(tinted, () => tinted.Color, value => tinted.Color = value, end, duration);

        public Tween TweenAlpha(float end, float duration) =>
            Tweens.To(tinted, () => tinted.Color.A, alpha => tinted.Color = tinted.Color.WithAlpha(alpha), end, duration);
    }

    /// <summary>
    /// MathF.Round sends halves to the even neighbour, so 2.5 becomes 2.
    /// </summary>
    private static float Snap(float value, bool snapping) => snapping ? MathF.Round(value) : value;
}
