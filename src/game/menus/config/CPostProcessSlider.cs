namespace Quillpine.ImplementsScript.Screens;

/// <summary>The strength of an effect. The menu fades away for a moment after each change, so that the picture can be judged.</summary>
public sealed class CPostProcessSlider : SettingSlider
{
    /// <summary>A post-processing value or a full-screen effect.</summary>
    public string effectName = "";

    public CanvasGroup backscreen = null!;
    public CanvasGroup menuscreen = null!;

    private const float PreviewDimming = 0.2f;
    private const float FadeOutSeconds = 1, PreviewSeconds = 1, FadeInSeconds = 2, ReturnSeconds = 0.5f;

    protected override float StepsPerUnit => 10;

    public override void ReloadValue()
    {
        base.ReloadValue();
        Tweens.Kill(backscreen);
        backscreen.alpha = menuscreen.alpha = 1;
    }

    protected override void Apply(float value, bool isNew)
    {
        // Each of the two passes over the other's names.
        PostEffectController.Instance.ControllPv2(effectName, value);
        PostEffectController.Instance.ControllEffect(effectName, value);

        Tweens.Kill(backscreen);
        Tweens.Sequence(backscreen)
            .Append(Fade(backscreen, PreviewDimming, FadeOutSeconds)).Join(Fade(menuscreen, 0, FadeOutSeconds))
            .AppendInterval(PreviewSeconds)
            .Append(Fade(backscreen, 1, FadeInSeconds)).Join(Fade(menuscreen, 1, FadeInSeconds));
    }

    protected override void OnDeselect()
    {
        Tweens.Kill(backscreen);
        Tweens.Sequence(backscreen).Append(Fade(backscreen, 1, ReturnSeconds)).Join(Fade(menuscreen, 1, ReturnSeconds));
    }

    private static Tween Fade(CanvasGroup group, float alpha, float seconds) => group.TweenAlpha(alpha, seconds).SetEase(Ease.OutSine);
}
