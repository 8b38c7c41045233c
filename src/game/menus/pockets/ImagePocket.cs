namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>Pictures for events and menus: drawn ones by name, captured ones by identifier.</summary>
public sealed class ImagePocket : Pocket<ImagePocket>
{
    public SpriteDatas sprites = new();

    public Sprite? GetImage(string name) => sprites.datas.Find(row => row.name == name)?.sprite;

    public Sprite? GetImage(SaveIDWithImageValue imageId) => Store.getImageValue(imageId);
}
