/*
 * Flips isRedSupport in the settings data and passes the new state to the ColorSupport effect and
 * the RED_SUPPORTING_TEXT panel. ReloadValue redraws the button from the stored value, also after
 * a language change.
 */
namespace Quillpine.ImplementsScript.Screens;

/// <summary>Switches the aid for telling reds apart.</summary>
public sealed class ColorSupportToggle : SettingButton, ILanguageChangeHandler
{
    public Label buttonText = null!;

    private static bool isSupport => ConfigSaveData.Instance.isRedSupport;

    public override void FCStart()
    {
        base.FCStart();
        Texts.addLanguageChangeHandler(this);
    }

    public void ChangedLanguage(FontInfo fontInfo) => ReloadValue();

    public override void ReloadValue()
    {
        pressedState = isSupport;
        buttonText.text = Texts.GetText(isSupport ? "UI_ON_0000" : "UI_OFF_0000");
        UpdateFace();
    }

    protected override void OnOnPointerDown() => Play("button_press");

    protected override void OnConfirm()
    {
        Play("button_release");
        // Comes first because isSupport reads this value back: from here on it gives the new state
        // to the effect, the panel and the label.
        ConfigSaveData.Instance.isRedSupport = !isSupport;
        PostEffectController.Instance.ControllEffect("ColorSupport", isSupport ? 1 : 0);
        Panels.ChangeActive(RegisteredUIID.RED_SUPPORTING_TEXT, isSupport);
        ReloadValue();
    }
}
