/*
 * Checks the table of texts as a whole: its keys and speakers, whether each language can be drawn,
 * whether translations keep their markup, and whether identifiers and rows match in both
 * directions. Most tests pair the languages with the rows and report each fault by key and
 * language. The patterns at the end define what counts as an identifier, a composed key or a mark.
 */
using System.Text.RegularExpressions;

namespace Quillpine.Tests;

/// <summary>What the loader can't see about the shipped texts.</summary>
public sealed partial class TextTableTests : InterfaceTest
{
    /// <summary>
    /// An empty Icon means that the row names no speaker, so it isn't looked up.
    /// </summary>
    [Fact]
    public void Every_row_is_unique_and_names_a_known_speaker() => AssertNone(
    [
        .. Rows.CountBy(row => row.Key).Where(each => each.Value > 1).Select(each => $"{each.Key} has {each.Value} rows"),
        .. Rows.Where(row => row.Icon != "" && Texts.GetIconInfo(row.Icon) is null).Select(row => $"{row.Key}: who is {row.Icon}?"),
    ]);

    /// <summary>
    /// Lays each text out in the style of dialogue. If "color" and "&lt;" both survive in the plain
    /// text, the markup wasn't understood as a tag. The first fault found is the one reported.
    /// </summary>
    [Fact]
    public void Every_row_can_be_read_in_every_language() => AssertNone(
        from language in Texts.fontInfos
        from row in Rows
        let layout = new TextLayout(row.In(language.lang), language.StyleOf(FontInfo.FontSizeGroup.Tag.TALK), FontInfo.PageSize)
        let fault = layout switch
        {
            { Plain: "" } => "is empty; write ^ if that is meant",
            { MissingCharacters: not "" } => $"has no glyph for {layout.MissingCharacters}",
            _ when layout.Plain.Contains("color") && layout.Plain.Contains('<') => "has a broken tag",
            _ => null,
        }
        where fault is not null
        select $"{row.Key} in {language.name} {fault}");

    [Fact]
    public void The_pixel_font_has_every_Latin_character_for_a_machine_without_fonts()
    {
        // Single throws unless exactly one language entry is marked for the pixel font.
        var pixel = (PixelFont)Texts.fontInfos.Single(info => info.isPixelParfect).fontAsset;
        // The font's own characters are those of its strips and its accented letters. Only
        // languages that use this font, directly or as fallback, are tested against them; a line
        // break needs no glyph.
        var own = string.Concat(pixel.strips.Select(strip => strip.characters).Concat(pixel.accents.Select(accent => accent.letters)));
        AssertNone(
            from language in Texts.fontInfos
            where language.fontAsset == pixel || (language.fontAsset as SystemFont)?.fallback == pixel
            from row in Rows
            from character in Markup.Strip(row.In(language.lang)).Except(own + '\n')
            select $"{row.Key} in {language.name} needs {character}");
    }

    [Fact]
    public void Translations_keep_the_highlights_and_the_arrows_of_the_English()
    {
        // Joins the marks in order, so a translation may move them within the sentence but not
        // drop, add or reorder them.
        static string Marks(string text) => string.Concat(Mark().Matches(text));

        AssertNone(
            from language in Texts.fontInfos
            from row in Rows
            where Marks(row.In(language.lang)) != Marks(row.English)
            select $"{row.Key} in {language.name}");
    }

    [Fact]
    public void Every_identifier_in_the_data_and_the_code_has_a_row_and_every_row_a_use()
    {
        var keys = Rows.Select(row => row.Key).ToHashSet();
        var files = Directory.EnumerateFiles(Repository.Content, "*.yaml", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(Repository.Content, "../src/game"), "*.cs", SearchOption.AllDirectories));
        var uses = files.SelectMany(file => Identifier().Matches(File.ReadAllText(file)), (file, match) => (file, key: match.Value))
            .ToList();
        // Items and memories hold these identifiers once loaded, so their rows count as used even
        // if no file spells them out.
        var derived = ItemPocket.Instance.spriteDatas.SelectMany(item => new[] { item.nameId, item.descriptionsId })
            .Concat(MemoryPocket.Instance.spriteDatas.Select(memory => memory.nameId));

        // The first part finds identifiers without a row, the second rows without a use. Keys of
        // the composed families are excused from the second only.
        AssertNone(
        [
            .. uses.Where(use => !keys.Contains(use.key)).Select(use => $"{Path.GetFileName(use.file)}: {use.key}"),
            .. keys.Except(uses.Select(use => use.key)).Except(derived).Where(key => !Composed().IsMatch(key))
                .Select(key => $"nothing uses {key}"),
        ]);
    }

    /// <summary>
    /// Matches capitals that end in an underscore and four digits, such as ACTION_SEARCH_0000. The
    /// lookbehind skips the tail of an interpolated string, where only part of the key is visible.
    /// </summary>
    [GeneratedRegex(@"(?<![\w}$])[A-Z][A-Z0-9_]*_\d{4}\b")]
    private static partial Regex Identifier();

    /// <summary>The families of identifiers that code puts together.</summary>
    [GeneratedRegex("^(ENDING_LYLIC|SCENE_FORGET|SCENE_REMEMBER|UI_TUTORIAL_|VOLTA_(HAL|195|CARD))")]
    private static partial Regex Composed();

    [GeneratedRegex("</?color[^>]*>|[←↑→↓]")]
    private static partial Regex Mark();
}
