namespace Quillpine.BaseScripts.Data;

/// <summary>Where each stored picture lies in the one image that holds them all.</summary>
public sealed class ImageSaveDataAtlas : Asset
{
    /// <summary>The size of the atlas, in tiles.</summary>
    public int width = 10, height = 10;

    public List<ImageRect> imageRects = [];

    public const int TEXTURE_WIDTH = 256;
    public const int TEXTURE_HEIGHT = 144;

    /// <summary>The atlas with no picture in it.</summary>
    public TiledImage Blank => field ??= new TiledImage(width, height, TEXTURE_WIDTH, TEXTURE_HEIGHT);

    public ImageRect? GetRect(SaveIDWithImageValue id) => imageRects.Find(rect => rect.id == id);

    /// <summary>The column and row of a picture's tile. Saves rely on these, so a tile never moves.</summary>
    public sealed class ImageRect
    {
        public SaveIDWithImageValue id;
        public int x, y;
    }
}
