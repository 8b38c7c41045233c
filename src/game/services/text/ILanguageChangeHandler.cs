namespace Quillpine.BaseScripts.Language;

/// <summary>Hears of every change of language, once registered with the <see cref="LanguageDictionary"/>.</summary>
public interface ILanguageChangeHandler
{
    void ChangedLanguage(FontInfo fontInfo);
}
