/*
 * Finds templates in a list by exact, case-sensitive name; the first match wins, and an unknown
 * name gives null.
 */
namespace Quillpine.BaseScripts;

/// <summary>Templates that code asks for by name.</summary>
public sealed class PrefabList : NCMonoBehaviour
{
    public List<PrefabName> registeredClips = [];

    public Template? GetPrefab(string name) => registeredClips.Find(entry => entry.name == name)?.prefab;

    public sealed class PrefabName
    {
        public string name = "";
        public Template prefab = null!;
    }
}
