namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>The text by which each scene is known to the player, in save slots and notices.</summary>
public sealed class ScenePlaceNames : Asset
{
    public List<ScenePlaceName> datas = [];

    public string? GetNameIDBySceneName(string sceneName) => datas.Find(row => row.sceneName == sceneName)?.nameID;

    public sealed class ScenePlaceName
    {
        public string sceneName = "";
        public string nameID = "";
    }
}
