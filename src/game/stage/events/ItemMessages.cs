/*
 * Builds the sentences for finding, using and offering an item from a translated phrase and the
 * item's name, in the order that the current language wants. The parts are joined without a space,
 * so any space must come from the texts themselves. Found and Used share VerbFirst and differ in
 * what they do when it has no answer.
 */
using static Quillpine.BaseScripts.Language.LanguageDictionary;

namespace Quillpine.ImplementsScript.DioramaScript;

/// <summary>The sentences that name an item, put together as the current language wants.</summary>
public static class ItemMessages
{
    private static LanguageDictionary Texts => LanguageDictionary.Instance;

    public static string Found(ItemPocket.ItemDataSet item)
    {
        // In English, "You found the " and "Old Key" give "You found the old key."; a language
        // without a rule gives an empty string.
        var (found, name) = (Texts.GetText("ITEM_FIND_MESSAGE_0000"), Texts.GetText(item.nameId));
        return Texts.currentLanguage.lang switch
        {
            LanguageType.SIMPLIFIED or LanguageType.TRADITIONAL => found + name + "。",
            LanguageType.JAPANESE or LanguageType.KOREAN => name + found,
            _ => VerbFirst(found, name) ?? "",
        };
    }

    public static string Used(ItemPocket.ItemDataSet item)
    {
        var (used, name) = (Texts.GetText("ITEM_USE_MESSAGE_0000"), Texts.GetText(item.nameId));
        // Languages that VerbFirst doesn't cover, Chinese among them, put the name first here.
        return VerbFirst(used, name) ?? name + used;
    }

    /// <summary>The action menu's entry for the held item.</summary>
    public static string Offered(ItemPocket.ItemDataSet item)
    {
        var (use, name) = (Texts.GetText("ACTION_ITEM_0000"), Texts.GetText(item.nameId));
        return Texts.currentLanguage.lang switch
        {
            LanguageType.KEY => "",
            LanguageType.ENGLISH => use + name.ToLowerInvariant(),
            LanguageType.JAPANESE or LanguageType.KOREAN => name + use,
            _ => use + name,
        };
    }

    /// <summary>
    /// Null tells the caller to apply its own fallback.
    /// </summary>
    private static string? VerbFirst(string verb, string name) => Texts.currentLanguage.lang switch
    {
        LanguageType.ENGLISH => verb + name.ToLowerInvariant() + ".",
        LanguageType.FRENCH or LanguageType.GERMAN or LanguageType.ITALIAN or LanguageType.SPANISH => verb + name,
        _ => null,
    };
}
