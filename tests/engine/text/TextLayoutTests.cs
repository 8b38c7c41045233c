/*
 * Checks where text breaks into lines and pages, and which characters no font can show. A font
 * whose glyphs are all equally wide makes the expected numbers countable by hand.
 */
using Quillpine.Engine.Text;

namespace Quillpine.Tests;

public sealed class TextLayoutTests
{
    // At size 8, every character of this font is 4 wide and a line with its gap is 10 high.
    private static readonly TextStyle Style = new(new EvenFont(), 8, 2, 0);

    /// <summary>
    /// A closing mark may not start a line: "Tu es là" would fit into 9 columns, but the question
    /// mark would not, so "là" moves down with it.
    /// </summary>
    [Theory]
    [InlineData("one two three", 7, "one two|three")]
    [InlineData("one\n\ntwo", 9, "one||two")]
    [InlineData("lost-property", 9, "lost-|property")]
    [InlineData("Unclaimable", 4, "Uncl|aima|ble")]
    [InlineData("Tu es là ?", 9, "Tu es|là ?")]
    [InlineData("Il dit « non »", 9, "Il dit|« non »")]
    [InlineData("青い手帳です。はい", 6, "青い手帳で|す。はい")]
    [InlineData("彼は言う「はい」", 5, "彼は言う|「はい」")]
    [InlineData("파란 수첩이야 할", 5, "파란|수첩이야|할")]
    [InlineData("<color=#ff0000>one</color> two", 7, "one two")]
    [InlineData("a <b> <color=#zz>", 20, "a <b> <color=#zz>")]
    public void Lines_break_as_each_script_asks(string text, int columns, string expected)
    {
        var layout = new TextLayout(text, Style, new Vector2(columns * 4, 100));

        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => layout.Plain[line.Start..line.End].TrimEnd())));
        Assert.False(layout.IsTooWide);
    }

    [Fact]
    public void Pages_hold_whole_lines_and_cover_every_character_once()
    {
        // Two characters fit a line, which gives five lines. Two lines need 18 of the 27 units and
        // three need 28, so a page holds two. The last line has no gap below: 5 * 10 - 2 = 48.
        var layout = new TextLayout("aa bb cc dd ee", Style, new Vector2(8, 27));

        Assert.Equal(3, layout.PageCount);
        Assert.Equal([(0, 5), (6, 11), (12, 13)], [layout.CharactersOn(1), layout.CharactersOn(2), layout.CharactersOn(3)]);
        Assert.Equal(new Vector2(8, 48), new Vector2(layout.Width, layout.Height));
        // Ranges include their last character, so an empty page ends at -1.
        Assert.Equal((0, -1), new TextLayout("", Style, Vector2.Zero).CharactersOn(1));
    }

    [Fact]
    public void What_a_font_lacks_is_borrowed_and_what_none_has_is_reported()
    {
        var style = Style with { Font = new SystemFont { families = ["No Such Family"], language = "ja" } };

        // U+FDD0 is a Unicode noncharacter, which fonts don't provide.
        Assert.Equal("\uFDD0", new TextLayout("Aあ한\uFDD0", style, Vector2.Zero).MissingCharacters);
    }

    private sealed class EvenFont : Font
    {
        /// <summary>
        /// Half the font size: 4 units at size 8.
        /// </summary>
        internal override Glyph GlyphOf(int codePoint) => new(0.5f);
    }
}
