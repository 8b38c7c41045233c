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

    public PixelImage Clone() => new(Width, Height, [.. Pixels]);
}
