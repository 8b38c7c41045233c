/*
 * Keeps a picture in one array, row after row. Reads and writes both go through IndexOf, which
 * gives -1 for a place outside, so a shape may run over the edge: reads there see Clear and writes
 * are dropped.
 */
namespace Quillpine.Assets.Pictures;

/// <summary>A grid of palette letters, y down. Outside it everything is clear; one that wraps joins its left and right edges.</summary>
public sealed class Canvas(int width, int height, bool wraps = false)
{
    private readonly char[] pixels = [.. Enumerable.Repeat(Palette.Clear, width * height)];

    public int Width => width;
    public int Height => height;
    public bool Wraps => wraps;

    public IEnumerable<(int X, int Y)> Points => Enumerable.Range(0, width * height).Select(i => (i % width, i / width));

    public char this[int x, int y]
    {
        get => IndexOf(x, y) is >= 0 and var index ? pixels[index] : Palette.Clear;
        set
        {
            if (IndexOf(x, y) is >= 0 and var index)
                pixels[index] = value;
        }
    }

    public bool IsClear(int x, int y) => this[x, y] == Palette.Clear;

    public Canvas Copy()
    {
        var copy = new Canvas(width, height, wraps);
        pixels.CopyTo(copy.pixels, 0);
        return copy;
    }

    private int IndexOf(int x, int y)
    {
        // Only x wraps: at width 16, x = -1 becomes 15 and x = 16 becomes 0, while y can still
        // fall outside.
        if (wraps)
            x = Noise.Mod(x, width);
        return x >= 0 && x < width && y >= 0 && y < height ? y * width + x : -1;
    }
}
