/*
 * Opens the quit dialog when pressed, and does nothing if it is already open.
 */
namespace Quillpine.ImplementsScript.Screens;

/// <summary>Asks whether to quit the game.</summary>
public sealed class CQuitDialogButton : SettingButton
{
    protected override void OnConfirm()
    {
        if (!Panels.IsActive(RegisteredUIID.QUIT_DIALOG))
            Panels.ChangeActive(RegisteredUIID.QUIT_DIALOG, true);
    }
}
