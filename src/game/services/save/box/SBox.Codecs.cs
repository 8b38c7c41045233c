using System.IO.Compression;

namespace Quillpine.BaseScripts.Data;

public abstract partial class SBox
{
    /// <summary>Raw deflate, without a header.</summary>
    public static byte[] Compress(ReadOnlySpan<byte> bytes)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, new ZLibCompressionOptions { CompressionLevel = 2 }))
            deflate.Write(bytes);
        return packed.ToArray();
    }

    /// <summary>Inflates no further than the expected size, and refuses data that is shorter or longer.</summary>
    public static byte[] Decompress(byte[] bytes, int expectedSize)
    {
        using var inflate = new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress);
        var plain = new byte[expectedSize];
        inflate.ReadExactly(plain);
        return inflate.ReadByte() < 0 ? plain : throw new InvalidDataException("A picture is larger than it should be.");
    }

    public static string ThumbnailToString(PixelImage picture)
    {
        var raw = new ImageRawData(picture);
        var text = Convert.ToBase64String(raw.GetCompressBytes());
        raw.Release();
        return text;
    }

    public static PixelImage StringToThumbnail(string text, int width, int height) => System.Buffers.Text.Base64.IsValid(text)
        ? ImageRawData.Inflate(Convert.FromBase64String(text), width, height)
        : throw new InvalidDataException("A thumbnail is not Base64.");
}
