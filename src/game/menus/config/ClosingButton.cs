namespace Quillpine.ImplementsScript.Screens;

/// <summary>One of the two ways out of the settings. It stays pressed while the screen closes.</summary>
public abstract class ClosingButton : SettingButton
{
    protected override void DCStartOnEnable(bool isCancel)
    {
        pressedState = false;
        UpdateFace();
    }

    protected override void OnConfirm()
    {
        pressedState = true;
        Panels.ChangeActive(RegisteredUIID.CONFIG_SCREEN, false);
    }
}
