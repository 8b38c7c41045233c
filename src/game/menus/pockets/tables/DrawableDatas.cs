namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>The pictures that Hal can remember and draw on a canvas.</summary>
public sealed class DrawableDatas : Asset
{
    public List<PictureData> datas = [];

    public sealed class PictureData
    {
        public string name = "";
        public List<PictureGroup> group = [];
        public Sprite? sprite;
    }
}
