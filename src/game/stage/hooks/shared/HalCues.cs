/*
 * Turns each cue into one call on Hal.Instance, so that the stages' hooks share motions and
 * timing. Hide and Show are the same fades as FadeOut and FadeIn, but take zero seconds.
 */
namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The poses and fades that the hooks of many stages give Hal.</summary>
public static class HalCues
{
    private const float FadeSeconds = 1;

    public static void Fall() => Hal.Instance.EnterAnimation(Hal.FallenMotion);

    public static void Sleep() => Hal.Instance.EnterAnimation(Hal.SleepingMotion);

    public static void Hide() => Hal.Instance.FadeOut(0, Ease.Linear);

    public static void Show() => Hal.Instance.FadeIn(0, Ease.Linear);

    public static void FadeOut() => Hal.Instance.FadeOut(FadeSeconds, Ease.OutSine);

    public static void FadeIn() => Hal.Instance.FadeIn(FadeSeconds, Ease.OutSine);

    /// <summary>
    /// HalShadeHooks passes white to undo its grey.
    /// </summary>
    public static void Tint(Color color) => Hal.Instance.ChangeColor(color, FadeSeconds, Ease.OutSine);
}
