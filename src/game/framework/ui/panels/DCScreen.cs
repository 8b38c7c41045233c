namespace Quillpine.BaseScripts.UIScripts;

/// <summary>A full view with its own lock pattern. It restores nothing as it closes: the next screen sets what it needs.</summary>
public class DCScreen : DCModalPanel
{
    /// <summary>Set when the opening ends.</summary>
    public RequestLockPatternID lockPatternID = RequestLockPatternID.NOCHANGE;

    public bool isFocusHal;

    /// <summary>Fades the full-screen effect <see cref="effectName"/> in and out with the transitions.</summary>
    public bool useEffect;

    public string effectName = "";

    /// <summary>While this event has a passing variant, the screen closes as soon as it has opened and lets the event run.</summary>
    public MultiMethodScript? searchScreenEvent;

    private bool doEvent;

    protected override void DCStartOnEnable(bool isCancel)
    {
        if (isPauseScreen)
        {
            NotePause();
            if (!Driver.isPause)
                Driver.AllPause();
        }
        if (isFocusHal)
            Hal.Find()?.Focus(Hal.FollowSpeed, true);
        if (!ignoreLowPass)
        {
            if (isLowPass)
                LowPass.Set(lowPassFreq);
            else
                LowPass.Clear();
        }
        FadeEffect(1f, openDuration);
    }

    protected override void DCEndOnEnable()
    {
        if (lockPatternID == RequestLockPatternID.NOCHANGE)
            return;
        if (searchScreenEvent.Exists() && searchScreenEvent.CheckAllFlag())
        {
            doEvent = true;
            SetDCActive(false);
        }
        else
        {
            Receptor.ChangeLockPattern(lockPatternID);
        }
    }

    protected override void DCStartOnDisable(bool isCancel) => FadeEffect(0f, closeDuration);

    protected override void DCEndOnDisable()
    {
        base.DCEndOnDisable();
        if (!doEvent)
            return;
        doEvent = false;
        searchScreenEvent.OrNull()?.Trigger();
    }

    private void FadeEffect(float level, float duration)
    {
        if (useEffect)
            PostEffectController.Find()?.ControllEffect(effectName, level, duration);
    }
}
