/*
 * Packs and unpacks picture bytes, and turns thumbnails into Base64 so that they fit into a table
 * of texts. The thumbnail methods go through ImageRawData, which in turn calls Compress and
 * Decompress.
 */
using System.IO.Compression;

namespace Quillpine.BaseScripts.Data;

public abstract partial class SBox
{
    /// <summary>Raw deflate, without a header.</summary>
    public static byte[] Compress(IEnumerable<ReadOnlyMemory<byte>> bytes)
    {
        using var packed = new MemoryStream();
        // The inner block closes the stream before ToArray, since the last of the packed data is
        // written only on closing.
        using (var deflate = new DeflateStream(packed, new ZLibCompressionOptions { CompressionLevel = 2 }))
        {
            foreach (var piece in bytes)
                deflate.Write(piece.Span);
        }
        return packed.ToArray();
    }

    /// <summary>Inflates no further than the expected size, and refuses data that is shorter or longer.</summary>
    public static byte[] Decompress(byte[] bytes, int expectedSize)
    {
        using var inflate = new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress);
        var plain = new byte[expectedSize];
        // With 4 bytes expected, 3 make ReadExactly throw, and a fifth makes ReadByte return
        // something other than -1.
        inflate.ReadExactly(plain);
        return inflate.ReadByte() < 0 ? plain : throw new InvalidDataException("A picture is larger than it should be.");
    }

    public static string ThumbnailToString(PixelImage picture) =>
        Convert.ToBase64String(new ImageRawData(TiledImage.Of(picture)).GetCompressBytes());

    /// <summary>
    /// The text is checked first, so bad Base64 gives an InvalidDataException and not a
    /// FormatException. The picture is treated as a sheet of a single tile.
    /// </summary>
    public static PixelImage StringToThumbnail(string text, int width, int height) => System.Buffers.Text.Base64.IsValid(text)
        ? ImageRawData.Inflate(Convert.FromBase64String(text), new TiledImage(1, 1, width, height)).CopyTile(0, 0)
        : throw new InvalidDataException("A thumbnail is not Base64.");
}
