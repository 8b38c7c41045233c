namespace Quillpine.ImplementsScript.Screens;

/// <summary>The title screen. It takes no input until it is fully open.</summary>
public sealed class DCTitleScreenScript : DCMonoBehaviour
{
    protected override void DCStartOnEnable(bool isCancel) => InputReceptor.Instance.ChangeLockPattern(RequestLockPatternID.INVALID);

    protected override void DCEndOnEnable() => InputReceptor.Instance.ChangeLockPattern(RequestLockPatternID.TITLE);
}
