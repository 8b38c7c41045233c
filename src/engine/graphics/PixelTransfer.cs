using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>Moves pixels between <see cref="PixelImage"/> and Skia.</summary>
public static class PixelTransfer
{
    extension(PixelImage image)
    {
        internal SKImageInfo Info => new(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

        /// <summary>Writes a PNG file, making its folder if need be.</summary>
        public void SavePng(string path)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using var pixels = SKImage.FromPixelCopy(image.Info, image.Pixels);
            using var png = pixels.Encode(SKEncodedImageFormat.Png, quality: 100);
            File.WriteAllBytes(path, png.AsSpan());
        }
    }

    /// <summary>The rectangle of an opaque surface whose top left corner is at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    internal static unsafe PixelImage Read(SKSurface surface, int x, int y, int width, int height)
    {
        var image = new PixelImage(width, height);

        // Opaque pixels are the same either way, and asking for straight alpha would cost a pass through a shader.
        fixed (byte* pixels = image.Pixels)
            surface.ReadPixels(image.Info.WithAlphaType(SKAlphaType.Premul), (nint)pixels, image.Info.RowBytes, x, y);
        return image;
    }
}
