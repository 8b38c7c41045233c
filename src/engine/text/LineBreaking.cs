namespace Quillpine.Engine.Text;

/// <summary>Where a line may end: between words in spaced scripts, between characters in Chinese and Japanese.</summary>
internal static class LineBreaking
{
    private const string NeverFirst = "、。，．・：；？！ー〜～…‥）」』】〕〉》’”ゝゞ々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ,.:;?!)]»%";
    private const string NeverLast = "（「『【〔〈《‘([«¿¡";

    /// <summary>Whether a new line may start with the character at <paramref name="index"/>.</summary>
    public static bool CanBreakBefore(string text, int index)
    {
        var next = text[index];
        var previous = text[index - 1];
        if (next == ' ' || char.IsLowSurrogate(next))
            return false;

        if (previous == ' ')
        {
            // French sets its punctuation off with spaces, which must not strand it. An ellipsis may open a line.
            var closes = NeverFirst.Contains(next) && next is not ('.' or '…');
            return !closes && !(index > 1 && text[index - 2] == '«');
        }

        if (NeverFirst.Contains(next) || NeverLast.Contains(previous))
            return false;

        return IsUnspaced(previous) || IsUnspaced(next) || (previous is '-' or '—' && index > 1 && char.IsLetter(text[index - 2]));
    }

    // Kana, Han and their punctuation. Korean is written with spaces and breaks at them.
    private static bool IsUnspaced(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFF9F');
}
