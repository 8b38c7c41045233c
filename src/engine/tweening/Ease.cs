namespace Quillpine.Engine.Tweening;

/// <summary>The easing curves that the game uses. After <see cref="Linear"/> they come in threes: in, out, in-out.</summary>
public enum Ease
{
    /// <summary>No ease was chosen. A tween takes this as <see cref="OutQuad"/>; some callers take it as "do not tween".</summary>
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
}
