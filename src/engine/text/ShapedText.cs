using SkiaSharp;

namespace Quillpine.Engine.Text;

/// <summary>One page of a layout, ready to draw: a run of glyphs for each colour, kept for as long as the text stays the same.</summary>
internal sealed class ShapedText : IDisposable
{
    private sealed record Run(uint? Color, SKTextBlob? Glyphs, SKPath Pixels);

    // Leaves capitals and Han characters visually centred in the line.
    private const float Baseline = 0.86f;

    private readonly List<Run> runs = [];
    private readonly float scale;

    /// <param name="alignment">0 sets the lines flush left of the origin, 0.5 centres them on it, 1 ends them at it.</param>
    public ShapedText(TextLayout layout, int page, int visibleCharacters, float alignment)
    {
        (int firstLine, int lineCount) = layout.LinesOn(page);
        scale = layout.Style.Size / Glyph.Em;
        Height = layout.Style.HeightOf(lineCount);

        var placed = new List<(uint? Color, Glyph Glyph, SKPoint At)>();
        for (var row = 0; row < lineCount; row++)
        {
            var line = layout.Lines[firstLine + row];
            var x = -line.Width * alignment;
            var y = row * layout.Style.LinePitch + Baseline * layout.Style.Size;
            for (var i = line.Start; i < Math.Min(line.End, visibleCharacters); i++)
            {
                placed.Add((layout.ColorAt(i), layout.GlyphAt(i), new SKPoint(x / scale, y / scale)));
                x += layout.AdvanceAt(i);
            }
        }

        foreach (var sameColor in placed.GroupBy(entry => entry.Color, entry => (entry.Glyph, entry.At)))
            runs.Add(new Run(sameColor.Key, BlobOf(sameColor), PathOf(sameColor)));
    }

    public float Height { get; }

    /// <summary>Draws with the top of the first line at <paramref name="origin"/>.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint, Vector2 origin, SKColor color, bool useTagColors)
    {
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(scale);
        foreach (var run in runs)
        {
            paint.Color = useTagColors && run.Color is { } rgb ? new SKColor(rgb).WithAlpha(color.Alpha) : color;
            if (run.Glyphs is not null)
                canvas.DrawText(run.Glyphs, 0, 0, paint);

            canvas.DrawPath(run.Pixels, paint);
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var run in runs)
        {
            run.Glyphs?.Dispose();
            run.Pixels.Dispose();
        }
    }

    private static SKTextBlob? BlobOf(IEnumerable<(Glyph Glyph, SKPoint At)> placed)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var sameFace in placed.Where(entry => entry.Glyph.Face is not null).GroupBy(entry => entry.Glyph.Face!))
            builder.AddPositionedRun([.. sameFace.Select(entry => entry.Glyph.Id)], sameFace.Key, [.. sameFace.Select(entry => entry.At)]);

        return builder.Build();
    }

    private static SKPath PathOf(IEnumerable<(Glyph Glyph, SKPoint At)> placed)
    {
        using var builder = new SKPathBuilder();
        foreach ((Glyph glyph, SKPoint at) in placed)
        {
            if (glyph.Pixels is not null)
                builder.AddPath(glyph.Pixels, at.X, at.Y);
        }

        return builder.Detach();
    }
}
