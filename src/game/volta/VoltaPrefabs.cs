namespace Quillpine.Volta;

/// <summary>The templates of the battle's shots and pickups, by name.</summary>
public sealed class VoltaPrefabs : Asset
{
    public sealed class VoltaPrefab
    {
        public string name = "";
        public Template prefab = null!;
    }

    public List<VoltaPrefab> prefabs = [];

    public Template? GetPrefab(string prefabName) => prefabs.Find(row => row.name == prefabName)?.prefab;
}
