namespace Quillpine.BaseScripts;

/// <summary>Keeps one object active exactly while any of several others is.</summary>
public sealed class FCDependentBehabiour : FCMonoBehaviour
{
    public List<SceneObject> targets = [];
    public SceneObject? switchTarget;

    public override void FCUpdate()
    {
        if (switchTarget.Exists())
            switchTarget.SetActive(targets.Exists(static target => target.Exists() && target.ActiveSelf));
    }
}
