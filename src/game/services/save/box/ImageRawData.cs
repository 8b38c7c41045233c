using System.Buffers;

namespace Quillpine.BaseScripts.Data;

/// <summary>A copy of a picture's pixels as saves hold them: red, green, blue, alpha, bottom row first.</summary>
public sealed class ImageRawData
{
    // The picture atlas is many megabytes and is copied at every save, so the buffer is borrowed.
    private byte[] bytes;

    public ImageRawData(PixelImage picture)
    {
        (width, height) = (picture.Width, picture.Height);
        bytes = ArrayPool<byte>.Shared.Rent(picture.Pixels.Length);
        CopyUpsideDown(picture.Pixels, bytes, width, height);
    }

    public int width { get; }
    public int height { get; }

    /// <summary>The picture that <see cref="GetCompressBytes"/> was made from. Data of any other size is refused.</summary>
    public static PixelImage Inflate(byte[] compressed, int width, int height)
    {
        var picture = new PixelImage(width, height);
        CopyUpsideDown(SBox.Decompress(compressed, picture.Pixels.Length), picture.Pixels, width, height);
        return picture;
    }

    public byte[] GetCompressBytes() => SBox.Compress(bytes.AsSpan(0, width * height * PixelImage.BytesPerPixel));

    public void Release()
    {
        ArrayPool<byte>.Shared.Return(bytes);
        bytes = [];
    }

    private static void CopyUpsideDown(byte[] from, byte[] to, int width, int height)
    {
        var stride = width * PixelImage.BytesPerPixel;
        for (var row = 0; row < height; row++)
            Buffer.BlockCopy(from, row * stride, to, (height - 1 - row) * stride, stride);
    }
}
