namespace Quillpine.BaseScripts.UIScripts;

/// <summary>
/// A panel that slides and fades from its start look to its stop look as it opens, and on to its end look as it closes,
/// with a clip and a sound for each. A reversed transition goes back the way it came.
/// </summary>
public class DCMoveUI : DCMonoBehaviour
{
    public Vector2 startPosition, stopPosition, endPosition;

    /// <summary>The eases of the slides; <c>Unset</c> leaves a slide out.</summary>
    public Ease openEaseType = Ease.OutExpo, closeEaseType = Ease.OutExpo;

    /// <summary>The eases of the fades; <c>Unset</c> leaves a fade out.</summary>
    public Ease fadeinEaseType, fadeoutEaseType;

    public Image? image;
    public Label? text;

    /// <summary>Takes only the alpha of the colours.</summary>
    public CanvasGroup? group;

    public Color startColor = Color.White, stopColor = Color.White, endColor = Color.White;
    public float openDelayTime, closeDelayTime;

    public SpriteAnimator? animation;
    public string openAnimationClipName = "", closeAnimationClipName = "", idleAnimationClipName = "";
    public float openAnimationSpeed = 1, closeAnimationSpeed = 1, idleAnimationSpeed = 1;
    public string openSEClipName = "", closeSEClipName = "";

    /// <summary>While this flag is set, the panel refuses to open.</summary>
    public SaveIDWithBoolValue invalid;

    private bool isPositionLock;

    private Vector2 Place
    {
        get => Transform.LocalPosition.XY;
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>While locked, transitions leave the panel's look alone. A reset unlocks it.</summary>
    public void setPositionLock(bool isLock) => isPositionLock = isLock;

    protected override void DCReset()
    {
        isPositionLock = false;
        Place = startPosition;
        image?.color = startColor;
        text?.color = startColor;
        group?.alpha = startColor.A;
        RewindClip(openAnimationClipName);
        RewindClip(closeAnimationClipName);
    }

    protected override void DCStartOnEnable(bool isCancel)
    {
        if (invalid != SaveIDWithBoolValue.UNSET && NoSceneSaveData.Instance.getBoolValue(invalid))
        {
            SetDCActive(false);
            return;
        }
        if (isCancel || isPositionLock)
            return;
        Slide(stopPosition, openEaseType, openDuration, openDelayTime);
        Fade(stopColor, fadeinEaseType, openDuration, openDelayTime);
        PlayOpening();
    }

    protected override void DCEndOnEnable()
    {
        RewindClip(idleAnimationClipName);
        PlayClip(idleAnimationClipName, idleAnimationSpeed);
    }

    protected override void DCCancelOnEnable(float returnTime)
    {
        if (isPositionLock)
            return;
        Slide(startPosition, openEaseType, returnTime);
        Fade(startColor, fadeinEaseType, returnTime);
        RewindClip(closeAnimationClipName);
        PlayClosing();
    }

    protected override void DCStartOnDisable(bool isCancel)
    {
        if (isCancel || isPositionLock)
            return;
        Slide(endPosition, closeEaseType, closeDuration, closeDelayTime);
        Fade(endColor, fadeoutEaseType, closeDuration, closeDelayTime);
        PlayClosing();
    }

    protected override void DCCancelOnDisable(float returnTime)
    {
        if (isPositionLock)
            return;
        Slide(stopPosition, closeEaseType, returnTime);
        Fade(stopColor, fadeoutEaseType, returnTime);
        RewindClip(openAnimationClipName);
        PlayOpening();
    }

    protected void Slide(Vector2 goal, Ease ease, float duration, float delay = 0)
    {
        if (ease == Ease.Unset)
            return;
        Tweens.Kill(Transform);
        Tweens.To(Transform, () => Place, value => Place = value, goal, duration - delay).SetDelay(delay).SetEase(ease);
    }

    private static void PlaySound(string name)
    {
        if (name != "")
            SEPlayer.Instance.PlayOneShot(name, 1, true);
    }

    private void PlayOpening()
    {
        PlayClip(openAnimationClipName, openAnimationSpeed);
        PlaySound(openSEClipName);
    }

    private void PlayClosing()
    {
        PlayClip(closeAnimationClipName, closeAnimationSpeed);
        PlaySound(closeSEClipName);
    }

    private void RewindClip(string name)
    {
        if (name != "")
            animation?.Rewind(name);
    }

    private void PlayClip(string name, float speed)
    {
        if (animation?[name] is not { } clip)
            return;
        clip.Speed = speed;
        animation.Play(name);
    }

    private void Fade(Color goal, Ease ease, float duration, float delay = 0)
    {
        if (ease == Ease.Unset)
            return;
        Tweens.Kill(image);
        Tweens.Kill(text);
        Tweens.Kill(group);
        image?.TweenColor(goal, duration - delay).SetDelay(delay).SetEase(ease);
        text?.TweenColor(goal, duration - delay).SetDelay(delay).SetEase(ease);
        group?.TweenAlpha(goal.A, duration - delay).SetDelay(delay).SetEase(ease);
    }
}
