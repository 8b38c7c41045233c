namespace Quillpine.BaseScripts.Data;

/// <summary>
/// A large picture made of tiles of one size, counted from the top left. It never changes, so a save can take it along to the worker
/// without a copy; and its blank tiles take no memory.
/// </summary>
public sealed class TiledImage
{
    private readonly PixelImage?[] tiles;
    private readonly PixelImage blank;

    public TiledImage(int columns, int rows, int tileWidth, int tileHeight)
        : this(columns, new PixelImage?[columns * rows], new PixelImage(tileWidth, tileHeight))
    {
    }

    private TiledImage(int columns, PixelImage?[] tiles, PixelImage blank) => (Columns, this.tiles, this.blank) = (columns, tiles, blank);

    public int Width => Columns * blank.Width;
    public int Height => tiles.Length / Columns * blank.Height;

    private int Columns { get; }
    private int TileStride => blank.Width * PixelImage.BytesPerPixel;

    /// <summary>A copy of one picture, as the only tile.</summary>
    public static TiledImage Of(PixelImage picture) => new TiledImage(1, 1, picture.Width, picture.Height).With(0, 0, picture);

    public PixelImage CopyTile(int column, int row) => (tiles[(row * Columns) + column] ?? blank).Clone();

    /// <summary>This image with a copy of the picture in place of one tile.</summary>
    public TiledImage With(int column, int row, PixelImage picture)
    {
        PixelImage?[] changed = [.. tiles];
        changed[(row * Columns) + column] = picture.Clone();
        return new TiledImage(Columns, changed, blank);
    }

    /// <summary>An image laid out like this one, with the pixels that <see cref="BottomUp"/> gave.</summary>
    public TiledImage WithBottomUp(ReadOnlySpan<byte> bytes)
    {
        var filled = new PixelImage?[tiles.Length];
        foreach (var (tile, offset) in LinesBottomUp())
        {
            var line = bytes[..TileStride];
            if (line.ContainsAnyExcept((byte)0))
                line.CopyTo((filled[tile] ??= blank.Clone()).Pixels.AsSpan(offset));
            bytes = bytes[TileStride..];
        }
        return new TiledImage(Columns, filled, blank);
    }

    /// <summary>All the pixels in pieces, the bottom row first.</summary>
    public IEnumerable<ReadOnlyMemory<byte>> BottomUp() =>
        LinesBottomUp().Select(line => new ReadOnlyMemory<byte>((tiles[line.Tile] ?? blank).Pixels, line.Offset, TileStride));

    private IEnumerable<(int Tile, int Offset)> LinesBottomUp()
    {
        for (var y = Height - 1; y >= 0; y--)
        {
            for (var column = 0; column < Columns; column++)
                yield return ((y / blank.Height * Columns) + column, y % blank.Height * TileStride);
        }
    }
}
