/*
 * Works in two passes, because the sheet's size is known only once all the pictures have a place.
 * The first pass renders each picture's frames as a strip and flows the strips into rows; the
 * second paints them onto a bitmap of the right size. The caller owns the bitmap that comes back.
 */
using SkiaSharp;

namespace Quillpine.Assets.Pictures;

/// <summary>Lays pictures out in labelled rows, magnified, for their author to judge.</summary>
public static class ContactSheet
{
    private const int UsualWidth = 1500;
    private const int Margin = 8;
    private const int LabelHeight = 16;
    private static readonly SKColor Paper = new(0x3A, 0x3D, 0x52);

    public static SKBitmap Draw(List<(string Name, Canvas[] Frames)> pictures, Palette palette, int zoom)
    {
        if (pictures.Count == 0)
            throw new SourceException("no picture of the sources has such a name");
        using var font = new SKFont(SKTypeface.Default, 12);
        using var ink = new SKPaint { Color = SKColors.White };
        List<(string Label, SKBitmap Strip, SKRect Place)> cells = [];
        float x = Margin, y = LabelHeight, bottom = 0;
        foreach (var (name, frames) in pictures)
        {
            string label = name[(name.LastIndexOf('/') + 1)..];
            var strip = PictureBuilder.Strip(frames, palette, gap: 1);
            // The first cell of a row never breaks it, so a strip wider than UsualWidth gets a row
            // to itself. At zoom 3 a strip of 100 pixels takes 300: at x = 1208 it would end at
            // 1508, and moves down.
            if (x > Margin && x + strip.Width * zoom > UsualWidth)
                (x, y) = (Margin, bottom + Margin + LabelHeight);
            cells.Add((label, strip, SKRect.Create(x, y, strip.Width * zoom, strip.Height * zoom)));
            // A label can be wider than its strip, so the wider of the two sets where the next
            // cell starts.
            x += Math.Max(strip.Width * zoom, MathF.Ceiling(font.MeasureText(label))) + Margin;
            bottom = Math.Max(bottom, y + strip.Height * zoom);
        }

        var sheet = new SKBitmap((int)cells.Max(cell => cell.Place.Right) + Margin, (int)bottom + Margin);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Paper);
        foreach (var (label, strip, place) in cells)
        {
            using var image = SKImage.FromBitmap(strip);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Nearest));
            // The text's y is its baseline, which puts the label in the LabelHeight left free
            // above the strip.
            canvas.DrawText(label, place.Left, place.Top - 4, SKTextAlign.Left, font, ink);
            strip.Dispose();
        }
        return sheet;
    }
}
