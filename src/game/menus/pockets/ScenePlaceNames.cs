namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>Which text names the place that a scene or a save slot stands for.</summary>
public sealed class ScenePlaceNames : Asset
{
    public sealed class ScenePlaceName
    {
        public string sceneName = "";
        public string nameID = "";
    }

    public List<ScenePlaceName> param = [];

    public string? GetNameIDBySceneName(string sceneName) => param.Find(place => place.sceneName == sceneName)?.nameID;
}
