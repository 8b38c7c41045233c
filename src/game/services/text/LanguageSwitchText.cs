namespace Quillpine.BaseScripts.Language;

/// <summary>Gives a label one size while the font is pixel-perfect and another while it is not.</summary>
public sealed class LanguageSwitchText : LanguageFollower
{
    public FontInfo lowResFont = null!;
    public FontInfo highResFont = null!;

    private Label text => field ??= GetComponent<Label>()!;

    public override void ChangedLanguage(FontInfo fontInfo) =>
        text.fontSize = (fontInfo.isPixelParfect ? lowResFont : highResFont).defaultSize.size;
}
