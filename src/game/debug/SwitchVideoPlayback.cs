namespace Quillpine.BaseScripts.UIScripts;

/// <summary>Holds a film's place in a scene. The game plays no films, so showing one only takes its still picture away.</summary>
public sealed class SwitchVideoPlayback : Component
{
    public string MoviePath = "";
    public SceneObject? lumaObject;
    public SceneObject? chromaObject;
    public Image rawImage = null!;

    public void InDisplay() => rawImage.SceneObject.SetActive(false);
}
