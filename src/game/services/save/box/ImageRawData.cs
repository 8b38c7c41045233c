namespace Quillpine.BaseScripts.Data;

/// <summary>A picture's pixels as saves hold them: red, green, blue, alpha, bottom row first.</summary>
public sealed class ImageRawData(TiledImage picture)
{
    private IEnumerable<ReadOnlyMemory<byte>> bytes = picture.BottomUp();

    public int width { get; } = picture.Width;
    public int height { get; } = picture.Height;

    /// <summary>The picture that <see cref="GetCompressBytes"/> was made from. Data of another size than the layout's is refused.</summary>
    public static TiledImage Inflate(byte[] compressed, TiledImage layout) =>
        layout.WithBottomUp(SBox.Decompress(compressed, layout.Width * layout.Height * PixelImage.BytesPerPixel));

    public byte[] GetCompressBytes() => SBox.Compress(bytes);

    public void Release() => bytes = [];
}
