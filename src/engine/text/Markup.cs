using System.Globalization;
using System.Text;

namespace Quillpine.Engine.Text;

/// <summary>The one tag that texts may hold: <c>&lt;color=#ffcc66&gt;so&lt;/color&gt;</c>. Any other bracket is just text.</summary>
public static class Markup
{
    private const string Open = "<color=#";
    private const string Close = "</color>";
    private const int Digits = 6;

    /// <summary>The characters that a reader sees.</summary>
    public static string Strip(string text) => Parse(text, null);

    /// <summary>
    /// Drops tags and carriage returns, and notes the 0xRRGGBB of each character that is left, or null where it is untagged.
    /// </summary>
    internal static string Parse(string text, List<uint?>? colors)
    {
        var plain = new StringBuilder(text.Length);
        uint? color = null;
        for (ReadOnlySpan<char> rest = text; !rest.IsEmpty;)
        {
            if (rest.StartsWith(Close))
            {
                color = null;
                rest = rest[Close.Length..];
            }
            else if (OpensColor(rest, out uint rgb))
            {
                color = rgb;
                rest = rest[(Open.Length + Digits + 1)..];
            }
            else
            {
                if (rest[0] != '\r')
                {
                    plain.Append(rest[0]);
                    colors?.Add(color);
                }

                rest = rest[1..];
            }
        }

        return plain.ToString();
    }

    private static bool OpensColor(ReadOnlySpan<char> text, out uint rgb)
    {
        rgb = 0;
        return text.StartsWith(Open) && text.IndexOf('>') == Open.Length + Digits
            && uint.TryParse(text.Slice(Open.Length, Digits), NumberStyles.AllowHexSpecifier, null, out rgb);
    }
}
