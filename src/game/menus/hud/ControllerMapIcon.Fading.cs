/*
 * Fades the prompt in and out through its canvas group. Two conditions hide it, a tutorial lock
 * and an active checkObject; FCUpdate tests them, and the prompt returns only when neither holds.
 * The fades carry this object as their ID, so that a new one can first kill the one still running.
 */
namespace Quillpine.ImplementsScript.UI;

// When the prompt shows, and when it keeps out of the way.
public sealed partial class ControllerMapIcon
{
    private const float FadeSeconds = 1;
    private const float ShownSeconds = 5;
    private const float HintFadeSeconds = 2;

    private bool isLock;
    private bool isRest;

    /// <summary>Fades in and, unless the prompt is to stay, out again a few seconds later.</summary>
    public void Refresh()
    {
        if (isConstantDisplay)
        {
            FadeTo(1, FadeSeconds);
        }
        else if (group is not null)
        {
            // Takes 1 + 5 + 1 = 7 seconds in all; another call on the way starts the count again.
            Tweens.Kill(this);
            Tweens.Sequence(this).Append(Fade(group, 1, FadeSeconds)).AppendInterval(ShownSeconds).Append(Fade(group, 0, FadeSeconds));
        }
    }

    public void NoInputNotify()
    {
        if (text is not null && SceneObject.ActiveInHierarchy && !isConstantDisplay && !isRest && !isInvald && !isLock)
            FadeTo(1, HintFadeSeconds);
    }

    public void InputNotify()
    {
    }

    protected override void OnEnable()
    {
        if (FCMonoBehaviourController.Find() is not { initialized: true })
            return;
        // A set flag makes the prompt fade like any other; with UNSET, isConstantDisplay keeps its
        // value.
        if (ConstantFlag != SaveIDWithBoolValue.UNSET)
            isConstantDisplay = !NoSceneSaveData.Instance.getBoolValue(ConstantFlag);
        if (!isInvald && !isLock && !isRest)
            Refresh();
        ShowPressedState();
    }

    protected override void OnDisable()
    {
        if (!QuitScript.applicationIsQuitting)
            FadeTo(0, FadeSeconds);
    }

    /// <summary>True while the tutorial has the prompt dimmed.</summary>
    private bool DimForTutorial() => HideWhile(useLock && InputReceptor.Instance.IsLockCommand(actionName), ref isLock);

    private void RestForCheckObject() => HideWhile(checkObject is { ActiveInHierarchy: true }, ref isRest);

    private bool HideWhile(bool hide, ref bool hidden)
    {
        // Acts on a change only, or each update would start the fade afresh.
        if (hide == hidden)
            return hide;
        // Writes isLock or isRest through the reference, so it must precede the test below. If the
        // lock ends while checkObject is active, isRest is still true and the prompt stays hidden.
        hidden = hide;
        if (isLock || isRest)
            FadeTo(0, FadeSeconds);
        else
            Refresh();
        return hide;
    }

    private void SetAlpha(float alpha)
    {
        // A fade left running would overwrite the alpha set here.
        Tweens.Kill(this);
        group?.alpha = alpha;
    }

    private void FadeTo(float alpha, float seconds)
    {
        Tweens.Kill(this);
        if (group is not null)
            Fade(group, alpha, seconds);
    }

    private Tween Fade(CanvasGroup faded, float alpha, float seconds) => faded.TweenAlpha(alpha, seconds).SetEase(Ease.OutSine).SetId(this);
}
