namespace Quillpine.BaseScripts.Data;

public sealed partial class DataSaver
{
    /// <summary>Stands between an object's name and its field in the keys of <see cref="SceneSaveData"/>.</summary>
    public const string IN = "____";

    private readonly SnapshotList<ISaveAndLoadHandler> sceneLineUp = new();
    private SceneSaveData? currentScene;
    private bool isGameSceneLoaded;

    /// <summary>All scenes share one table.</summary>
    public static string MakeSceneFilePath(Scene scene) => AUTO_DIRECTORY + "SceneData";

    public void AddSceneLineUp(ISaveAndLoadHandler handler) => sceneLineUp.Add(handler);

    public void RemoveSceneLineUp(ISaveAndLoadHandler handler) => sceneLineUp.Remove(handler);

    /// <summary>A new game never moves objects back to where they were saved; a continued one always does.</summary>
    public override void FCOnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (!noSceneSaveData.loaded)
            return;
        LoadScene(scene, isChangeScene: isGameSceneLoaded);
        isGameSceneLoaded = true;
    }

    private void SaveScene(Scene scene)
    {
        currentScene ??= new SceneSaveData(MakeSceneFilePath(scene));
        foreach (var handler in sceneLineUp)
            handler.OnSave(currentScene);
        currentScene.Save();
    }

    private void LoadScene(Scene scene, bool isChangeScene)
    {
        currentScene = new SceneSaveData(MakeSceneFilePath(scene));
        currentScene.Load();
        foreach (var handler in sceneLineUp)
            handler.OnLoad(currentScene, isChangeScene);
    }
}
