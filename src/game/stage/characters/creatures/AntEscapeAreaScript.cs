namespace Quillpine.ImplementsScript.Charctors;

/// <summary>Where the ant's march ends.</summary>
public sealed class AntEscapeAreaScript : NCMonoBehaviour, ITriggerHandler
{
    /// <summary>The name of the parent of the collider to look out for.</summary>
    public string targetName = "Ant";

    public CharactorState targetState = CharactorState.DESTROY;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Transform.Parent?.SceneObject.Name == targetName)
            other.SceneObject.GetComponentInParent<SimpleAnimationController>()?.Trigger(targetState, isImportant: false);
    }
}
