namespace Quillpine.BaseScripts.Language;

/// <summary>Keeps the label on its object in step with the language.</summary>
public abstract class LanguageFollower : FCMonoBehaviour, ILanguageChangeHandler
{
    protected Label text = null!;

    public override void FCAwake() => isStartOnly = true;

    public override void FCStart()
    {
        text = GetComponent<Label>()!;
        LanguageDictionary.Instance.addLanguageChangeHandler(this);
        ChangedLanguage(LanguageDictionary.Instance.currentLanguage);
    }

    public override void FCOnDestroy()
    {
        if (!QuitScript.applicationIsQuitting)
            LanguageDictionary.Find()?.removeLanguageChangeHandler(this);
    }

    public abstract void ChangedLanguage(FontInfo fontInfo);
}
