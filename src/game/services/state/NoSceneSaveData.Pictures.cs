namespace Quillpine.BaseScripts.Data;

public sealed partial class NoSceneSaveData
{
    // All stored pictures share this one image, which is saved whole.
    private TiledImage? imageValue;

    /// <summary>Stores a 256 × 144 picture. An identifier without a tile in the atlas is ignored.</summary>
    public void setImageValue(SaveIDWithImageValue id, PixelImage picture)
    {
        if (imageAtlas.GetRect(id) is not { } tile)
            return;
        if (imageValue is null)
            Trace("Texture Create!");
        imageValue = (imageValue ?? imageAtlas.Blank).With(tile.x, tile.y, picture);
        Notify();
    }

    /// <summary>A stored picture to show. Each call makes a new sprite, so ask when the picture comes into view and keep it.</summary>
    public Sprite? getImageValue(SaveIDWithImageValue id) => GetPixels(id) is { } pixels ? Sprite.From(pixels) : null;

    /// <summary>A copy of a stored picture, blank if none was stored; null for an identifier without a tile in the atlas.</summary>
    public PixelImage? GetPixels(SaveIDWithImageValue id) =>
        imageAtlas.GetRect(id) is { } tile ? (imageValue ?? imageAtlas.Blank).CopyTile(tile.x, tile.y) : null;
}
