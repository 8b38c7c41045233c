namespace Quillpine.Engine.Tweening;

/// <summary>The standard easing curves. After <see cref="Linear"/> they come in threes: in, out, in-out.</summary>
public enum Ease
{
    /// <summary>No ease was chosen. A tween takes this as <see cref="OutQuad"/>; some callers take it as "do not tween".</summary>
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}
