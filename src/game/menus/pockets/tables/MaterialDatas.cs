namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>The materials that events can show a scene image through.</summary>
public sealed class MaterialDatas : Asset
{
    public List<MaterialData> datas = [];

    public Material? GetMaterial(string name) => datas.Find(row => row.name == name)?.material;

    public sealed class MaterialData
    {
        public string name = "";
        public Material? material;
    }
}
