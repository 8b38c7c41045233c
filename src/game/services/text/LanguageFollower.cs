namespace Quillpine.BaseScripts.Language;

/// <summary>Base of the components that hear of the language as they start, and of every change to it.</summary>
public abstract class LanguageFollower : FCMonoBehaviour, ILanguageChangeHandler
{
    public override void FCAwake() => isStartOnly = true;

    public override void FCStart()
    {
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
