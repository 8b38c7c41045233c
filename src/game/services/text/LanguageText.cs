namespace Quillpine.BaseScripts.Language;

/// <summary>Gives a label the current language's size and spacing and, if it names one, its text.</summary>
public sealed class LanguageText : LanguageFollower
{
    public string textid = "";
    public FontInfo.FontSizeGroup.Tag fontTag;

    /// <summary>Sizes the box to the text.</summary>
    public bool isFitSize;

    /// <summary>Above 0, how many lines high the box is made.</summary>
    public int lineHeight;

    private Label text => field ??= GetComponent<Label>()!;

    private float HeightOfLines => text.lineSpacing + (text.fontSize + 1) * lineHeight;

    public override void ChangedLanguage(FontInfo fontInfo)
    {
        if (textid != "")
            text.text = LanguageDictionary.Instance.GetText(textid);
        text.lineSpacing = fontInfo.lineSpacing;
        text.wordSpacing = fontInfo.wordSpacing;
        text.fontSize = fontInfo.GetFontSizeGroup(fontTag).size;

        if (isFitSize)
            text.FitToText();
        if (lineHeight > 0)
            text.RectTransform.Height = fontInfo.isFixiedHeight ? fontInfo.FixiedHeight : HeightOfLines;
    }
}
