using SkiaSharp;

namespace Quillpine.Engine.Text;

/// <summary>A font drawn pixel by pixel in its asset file. At size 8, one of its pixels is one canvas unit.</summary>
public sealed class PixelFont : Font
{
    /// <summary>Some characters side by side: columns of '#' and '.', with a blank between two characters.</summary>
    public sealed class Strip
    {
        public string characters = "";
        public string pixels = "";

        /// <summary>How many of the rows stand above the baseline.</summary>
        public int ascent = 6;
    }

    /// <summary>A mark that turns each of <see cref="bases"/> into the letter at the same place in <see cref="letters"/>.</summary>
    public sealed class Accent
    {
        public string pixels = "";
        public string bases = "";
        public string letters = "";
    }

    public List<Strip> strips = [];
    public List<Accent> accents = [];

    /// <summary>Draws the characters that this font lacks.</summary>
    public Font fallback = null!;

    private const int PixelsPerEm = 8;
    private const float Pixel = Glyph.Em / PixelsPerEm;

    // A font pixel then covers whole screen pixels in a 720p window.
    private const float SizeStep = PixelsPerEm / 5f;

    private Dictionary<int, Glyph>? glyphs;

    private Dictionary<int, Glyph> Glyphs => glyphs ??= Build();

    internal override Glyph GlyphOf(int codePoint) => Glyphs.TryGetValue(codePoint, out Glyph glyph) ? glyph : fallback.GlyphOf(codePoint);

    internal override float Snap(float size) => MathF.Max(1, MathF.Round(size / SizeStep)) * SizeStep;

    private Dictionary<int, Glyph> Build()
    {
        var shapes = new Dictionary<int, Shape>();
        foreach (var strip in strips)
        {
            string[][] rows = [.. Rows(strip.pixels).Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
            for (var i = 0; i < strip.characters.Length; i++)
                shapes[strip.characters[i]] = Shape.Of([.. rows.Select(row => row[i])], -strip.ascent);
        }

        foreach (var accent in accents)
        {
            foreach ((char letter, char plain) in accent.letters.Zip(accent.bases))
                shapes[letter] = shapes[plain].Under(Rows(accent.pixels));
        }

        return shapes.ToDictionary(entry => entry.Key, entry => entry.Value.ToGlyph());
    }

    private static string[] Rows(string pixels) =>
        pixels.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The set pixels of a character, y pointing down from the baseline.</summary>
    private sealed record Shape(int Width, List<(int X, int Y)> Dots)
    {
        public static Shape Of(string[] rows, int top, int left = 0) => new(
            rows[0].Length,
            [.. rows.SelectMany((row, y) => row.Index().Where(cell => cell.Item == '#').Select(cell => (left + cell.Index, top + y)))]);

        public Shape Under(string[] mark)
        {
            var top = Dots.Min(dot => dot.Y) - 1 - mark.Length;
            return this with { Dots = [.. Dots, .. Of(mark, top, (Width - mark[0].Length) / 2).Dots] };
        }

        public Glyph ToGlyph()
        {
            using var outline = new SKPathBuilder();
            foreach ((int x, int y) in Dots)
                outline.AddRect(SKRect.Create(x * Pixel, y * Pixel, Pixel, Pixel));

            return new Glyph((Width + 1f) / PixelsPerEm, Pixels: outline.Detach());
        }
    }
}
