namespace Quillpine.Engine.Tweening;

/// <summary>Evaluates an <see cref="Ease"/>. Each family is written once, as its "in" form, and mirrored for the other two.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>The eased progress for <paramref name="t"/>: exactly 0 at 0 and 1 at 1, but free to overshoot between.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (t <= 0)
            return 0;
        if (t >= 1)
            return 1;
        if (ease == Ease.Linear)
            return t;
        if (ease == Ease.Unset)
            ease = Ease.OutQuad;

        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        _ => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
    };
}
