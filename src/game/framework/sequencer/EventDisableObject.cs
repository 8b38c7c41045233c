namespace Quillpine.BaseScripts.Sequenser;

/// <summary>Hides an object while an exclusive event runs.</summary>
public sealed class EventDisableObject : FCMonoBehaviour
{
    public SceneObject target = null!;

    public override void FCUpdate() => target.SetActive(EventSequenser.Instance.GetAliveCount(isExclusionOnly: true) == 0);
}
