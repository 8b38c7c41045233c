namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Fades the sprite on its object while it would hide Hal: a house front as he goes in, a roof as he walks beneath.</summary>
public sealed class SpriteAlphaControllScript : FCMonoBehaviour
{
    public float duration = 0.5f;

    /// <summary>What is left of it when it has faded.</summary>
    public float alphaLevel;

    /// <summary>The depth planes in which Hal is in front of it.</summary>
    public LayerMask targetLayers;

    /// <summary>A floor on which it fades in any plane.</summary>
    public string targetGroup = "";

    private SpriteRenderer? renderer;

    /// <summary>The alpha to return to, which follows whatever others do to the sprite while it is shown.</summary>
    private float alpha;

    /// <summary>Where the last fade is or was headed, whereas <see cref="isVisible"/> waits for its end.</summary>
    private bool isShowing = true;

    private bool isVisible = true;
    private bool isForce;

    private bool HidesHal =>
        !targetLayers.Contains(Hal.Instance.GetFootLayer()) || (targetGroup != "" && targetGroup == Hal.Instance.GetSearchGroup());

    public override void FCAwake()
    {
        renderer = GetComponent<SpriteRenderer>();
        alpha = renderer?.Alpha ?? 0;
    }

    public override void FCUpdate()
    {
        if (renderer is null || isForce)
            return;
        Fade(show: !HidesHal);
        if (isVisible)
            alpha = renderer.Alpha;
    }

    public void ForceVisible() => Force(show: true);

    public void ForceInvisible() => Force(show: false);

    public void FinishForceMode() => isForce = false;

    private void Force(bool show)
    {
        isForce = true;
        Fade(show);
    }

    private void Fade(bool show)
    {
        if (show == isShowing)
            return;
        isShowing = show;
        isVisible = false;
        Tweens.Kill(this);
        renderer?.TweenAlpha(show ? alpha : alphaLevel, duration).SetEase(Ease.OutExpo).SetId(this).OnComplete(Settle);
    }

    private void Settle() => isVisible = isShowing;
}
