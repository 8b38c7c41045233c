namespace Quillpine.BaseScripts.Data;

public sealed partial class NoSceneSaveData
{
    // All stored pictures share this one image, which is saved whole.
    private PixelImage? imageValue;

    /// <summary>Stores a 256 × 144 picture. An identifier without a tile in the atlas is ignored.</summary>
    public void setImageValue(SaveIDWithImageValue id, PixelImage picture)
    {
        if (imageAtlas.GetRect(id) is not { } tile)
            return;
        imageValue ??= BlankAtlas();
        imageValue.Paste(picture, tile.PixelX, tile.PixelY);
        Notify();
    }

    /// <summary>A stored picture to show. Each call makes a new sprite, so ask when the picture comes into view and keep it.</summary>
    public Sprite? getImageValue(SaveIDWithImageValue id) => GetPixels(id) is { } pixels ? Sprite.From(pixels) : null;

    /// <summary>A copy of a stored picture, blank if none was stored; null for an identifier without a tile in the atlas.</summary>
    public PixelImage? GetPixels(SaveIDWithImageValue id)
    {
        const int Width = ImageSaveDataAtlas.TEXTURE_WIDTH, Height = ImageSaveDataAtlas.TEXTURE_HEIGHT;
        if (imageAtlas.GetRect(id) is not { } tile)
            return null;
        return imageValue?.Crop(tile.PixelX, tile.PixelY, Width, Height) ?? new PixelImage(Width, Height);
    }

    private PixelImage BlankAtlas()
    {
        Trace("Texture Create!");
        return new PixelImage(imageAtlas.PixelWidth, imageAtlas.PixelHeight);
    }
}
