/*
 * Checks the shipped texts as a whole: the rows against each other and against the speaker icons,
 * their layout in the game's languages, and the identifiers that data and code use. A test builds
 * a lazy list of fault sentences and hands it to AssertNone, which joins them into one report. A
 * failing run therefore names all the faults it found, not just the first.
 */
using System.Text.RegularExpressions;

namespace Quillpine.Tests;

/// <summary>What the loader can't see about the shipped texts.</summary>
public sealed partial class TextTableTests : InterfaceTest
{
    [Fact]
    public void Every_row_is_unique_and_names_a_known_speaker() => AssertNone(
    [
        .. Rows.CountBy(row => row.Key).Where(each => each.Value > 1).Select(each => $"{each.Key} has {each.Value} rows"),
        .. Rows.Where(row => row.Icon != "" && Texts.GetIconInfo(row.Icon) is null).Select(row => $"{row.Key}: who is {row.Icon}?"),
    ]);

    /// <summary>
    /// The first arm that fits decides, so a row gives at most one fault per language. A tag that
    /// the layout couldn't parse is recognised by "color" and "&lt;" being left over in the plain
    /// text.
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

    /// <summary>
    /// Distinct works within a file, so a missing row is reported once for each file that uses it.
    /// </summary>
    [Fact]
    public void Every_identifier_in_the_data_and_the_code_has_a_row()
    {
        var keys = Rows.Select(row => row.Key).ToHashSet();
        var files = Directory.EnumerateFiles(Repository.Content, "*.yaml", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(Repository.Content, "../src/game"), "*.cs", SearchOption.AllDirectories));

        AssertNone(
            from file in files
            from key in Identifier().Matches(File.ReadAllText(file)).Select(match => match.Value).Distinct()
            where !keys.Contains(key)
            select $"{Path.GetFileName(file)}: {key}");
    }

    private static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report == "", report);
    }

    /// <summary>
    /// The lookbehind refuses a name that begins right after a word character, a closing brace or a
    /// dollar sign. So ACTION_LOOK_0000 is found, but FOO_0010 in "{name}FOO_0010" is only the tail
    /// of a composed key and is passed over.
    /// </summary>
    [GeneratedRegex(@"(?<![\w}$])[A-Z][A-Z0-9_]*_\d{4}\b")]
    private static partial Regex Identifier();
}
