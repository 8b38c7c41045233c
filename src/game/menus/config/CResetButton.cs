namespace Quillpine.ImplementsScript.Screens;

/// <summary>Applies the default settings, which still have to be confirmed.</summary>
public sealed class CResetButton : SettingButton
{
    public List<SelectableUIScript> reloads = [];

    protected override void OnConfirm()
    {
        DataSaver.Instance.ResetConfig();
        reloads.ForEach(widget => widget.ReloadValue());
    }
}
