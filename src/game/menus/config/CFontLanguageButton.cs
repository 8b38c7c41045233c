namespace Quillpine.ImplementsScript.Screens;

/// <summary>Changes to one language, and stays pressed while that is the current one.</summary>
public sealed class CFontLanguageButton : SettingButton, ILanguageChangeHandler
{
    /// <summary>The name of the language's <see cref="FontInfo"/>.</summary>
    public string languageName = "";

    public override void FCStart()
    {
        base.FCStart();
        Texts.addLanguageChangeHandler(this);
    }

    public void ChangedLanguage(FontInfo fontInfo) => ReloadValue();

    public override void ReloadValue()
    {
        pressedState = Texts.IsCurrentLanguage(languageName);
        UpdateFace();
    }

    protected override void OnConfirm() => Texts.ChangeLanguage(languageName, false);
}
