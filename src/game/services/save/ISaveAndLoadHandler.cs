namespace Quillpine.BaseScripts.Data;

/// <summary>A scene component that keeps state of its own in saves. It registers with <see cref="DataSaver.AddSceneLineUp"/>.</summary>
public interface ISaveAndLoadHandler
{
    void OnSave(SceneSaveData saveData);

    /// <summary><paramref name="isChangeScene"/> is false only for the scene that a loaded slot starts in.</summary>
    void OnLoad(SceneSaveData saveData, bool isChangeScene);
}
