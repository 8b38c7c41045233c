using Quillpine.Engine.Tweening;

namespace Quillpine.Engine.UI;

/// <summary>Tweens of interface components, each with that component as its target.</summary>
public static class InterfaceTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tweens.To(group, () => group.alpha, value => group.alpha = value, end, duration);
}
