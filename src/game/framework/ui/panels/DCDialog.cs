namespace Quillpine.BaseScripts.UIScripts;

/// <summary>A panel over a screen. Input is locked while it opens and closes.</summary>
public class DCDialog : DCModalPanel
{
    /// <summary>Set when the opening ends.</summary>
    public RequestLockPatternID openLockPatternID = RequestLockPatternID.NOCHANGE;

    /// <summary>Set when the closing ends. <c>UNDO</c> stands for the pattern from before the dialog opened.</summary>
    public RequestLockPatternID closeLockPatternID = RequestLockPatternID.NOCHANGE;

    private RequestLockPatternID tmpLockPatternID = RequestLockPatternID.NOCHANGE;

    private bool Muffles => isLowPass && !ignoreLowPass;

    protected override void DCStartOnEnable(bool isCancel)
    {
        // A dialog that is opened again before it has closed would otherwise remember its own pattern.
        if (tmpLockPatternID == RequestLockPatternID.NOCHANGE)
            tmpLockPatternID = Receptor.GetLockPattern();
        if (isPauseScreen)
        {
            NotePause();
            Driver.AllPause();
        }
        ChangePattern(RequestLockPatternID.INVALID);
        if (Muffles)
            LowPass.Set(lowPassFreq);
    }

    protected override void DCEndOnEnable() => ChangePattern(openLockPatternID);

    protected override void DCStartOnDisable(bool isCancel) => ChangePattern(RequestLockPatternID.INVALID);

    protected override void DCEndOnDisable()
    {
        base.DCEndOnDisable();
        ChangePattern(closeLockPatternID == RequestLockPatternID.UNDO ? tmpLockPatternID : closeLockPatternID);
        tmpLockPatternID = RequestLockPatternID.NOCHANGE;
        if (Muffles)
            LowPass.Clear();
    }

    private static void ChangePattern(RequestLockPatternID pattern)
    {
        if (pattern != RequestLockPatternID.NOCHANGE)
            Receptor.ChangeLockPattern(pattern);
    }
}
