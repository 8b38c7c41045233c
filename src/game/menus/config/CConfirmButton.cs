/*
 * Writes the settings through DataSaver before the base class closes the screen, with separate
 * sounds for press and release.
 */
namespace Quillpine.ImplementsScript.Screens;

/// <summary>Saves the settings and leaves.</summary>
public sealed class CConfirmButton : ClosingButton
{
    protected override void OnOnPointerDown() => Play("button_press");

    protected override void OnConfirm()
    {
        Play("button_release");
        DataSaver.Instance.SaveConfig(true);
        base.OnConfirm();
    }
}
