namespace Quillpine.Engine;

/// <summary>A picture in memory: four bytes to a pixel (red, green, blue, straight alpha), top row first.</summary>
public sealed class PixelImage
{
    public const int BytesPerPixel = 4;

    public PixelImage(int width, int height, byte[]? pixels = null)
    {
        (Width, Height) = (width, height);
        Pixels = pixels ?? new byte[width * height * BytesPerPixel];
        ArgumentOutOfRangeException.ThrowIfNotEqual(Pixels.Length, width * height * BytesPerPixel, nameof(pixels));
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    public Color this[int x, int y]
    {
        get
        {
            var at = ((y * Width) + x) * BytesPerPixel;
            return Color.FromBytes(Pixels[at], Pixels[at + 1], Pixels[at + 2], Pixels[at + 3]);
        }
    }

    /// <summary>A copy of the part whose top left corner is (x, y).</summary>
    public PixelImage Crop(int x, int y, int width, int height)
    {
        var part = new PixelImage(width, height);
        for (var row = 0; row < height; row++)
            Row(x, y + row, width).CopyTo(part.Row(0, row, width));
        return part;
    }

    /// <summary>Overwrites the part whose top left corner is (x, y).</summary>
    public void Paste(PixelImage part, int x, int y)
    {
        for (var row = 0; row < part.Height; row++)
            part.Row(0, row, part.Width).CopyTo(Row(x, y + row, part.Width));
    }

    private Span<byte> Row(int x, int y, int width) => Pixels.AsSpan(((y * Width) + x) * BytesPerPixel, width * BytesPerPixel);
}
