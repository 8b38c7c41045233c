namespace Quillpine.BaseScripts.DioramaKit;

/// <summary>How stage areas tell whom they wait for.</summary>
public static class ColliderMatching
{
    /// <summary>Whether the collider's object bears the tag or the name.</summary>
    public static bool Matches(this Collider collider, string tag, string name) =>
        collider.SceneObject.Tag == tag || collider.SceneObject.Name == name;
}
