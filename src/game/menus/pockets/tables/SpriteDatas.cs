namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>The pictures that events and menus ask for by name.</summary>
public sealed class SpriteDatas : Asset
{
    public List<SpriteData> datas = [];

    public sealed class SpriteData
    {
        public string name = "";
        public Sprite? sprite;
    }
}
