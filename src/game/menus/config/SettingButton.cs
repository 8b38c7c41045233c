namespace Quillpine.ImplementsScript.Screens;

/// <summary>A widget that acts when it is let go.</summary>
public abstract class SettingButton : SelectableUIScript
{
    protected override void OnOnPointerUp() => Confirm();
}
