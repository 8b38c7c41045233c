using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillpine.Engine.Text;

/// <summary>A font installed on the machine. What it lacks is borrowed from the system's fallback for the language.</summary>
public sealed class SystemFont : Font
{
    /// <summary>Family names, best first; the first one that is installed is used.</summary>
    public List<string> families = [];

    /// <summary>A BCP 47 tag. It picks the regional forms of borrowed Han characters.</summary>
    public string language = "en";

    /// <summary>Characters to borrow although the font has them, because its forms belong to another script.</summary>
    public string borrowed = "";

    /// <summary>Draws the characters that no installed font has.</summary>
    public Font? fallback;

    private static readonly ConcurrentDictionary<string, SKFont?> Faces = new();

    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private SKFont? face;

    private SKFont Face => face ??= families.Select(Open).FirstOrDefault(found => found is not null) ?? Substitute();

    internal override Glyph GlyphOf(int codePoint) => glyphs.GetOrAdd(codePoint, static (wanted, font) => font.Find(wanted), this);

    private Glyph Find(int codePoint)
    {
        var isOwn = Face.GetGlyph(codePoint) != 0 && !borrowed.Contains(char.ConvertFromUtf32(codePoint));
        var owner = isOwn ? Face : Borrow(codePoint) ?? Face;
        var id = owner.GetGlyph(codePoint);
        if (id == 0 && fallback is not null)
            return fallback.GlyphOf(codePoint);

        return new Glyph(owner.MeasureText([id]) / Glyph.Em, owner, id);
    }

    // Skia's default face draws nothing at all, where a real one draws a box for each character that it lacks.
    private SKFont Substitute()
    {
        Log.Warning($"No font for \"{language}\" is installed. Looked for: {string.Join(", ", families)}.");
        return Borrow('A') ?? Prepare(SKTypeface.Default);
    }

    private SKFont? Borrow(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, [language], codePoint) is { } typeface
            ? Faces.GetOrAdd(typeface.FamilyName, _ => Prepare(typeface))
            : null;

    // The font manager may answer an unknown family with a substitute, which would hide the better names further down the list.
    private static SKFont? Open(string family) => Faces.GetOrAdd(family, static family =>
        SKFontManager.Default.MatchFamily(family) is { } typeface && typeface.FamilyName == family ? Prepare(typeface) : null);

    // Unhinted, linear metrics give the same layout in every window size.
    private static SKFont Prepare(SKTypeface typeface) =>
        new(typeface, Glyph.Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}
