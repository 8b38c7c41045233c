namespace Quillpine.ImplementsScript.Charctors;

/// <summary>A trigger over a place where a penguin is of no use. The penguin looks puzzled for as long as it stands there.</summary>
public sealed class PenguinMisstakeAreaScript : FCMonoBehaviour, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetComponentInParent<PenguinScript>() is not { } penguin)
            return;
        Trace("ペンギン発見");
        penguin.DisplayReaction();
    }

    public void OnTriggerExit(Collider other) => other.SceneObject.GetComponentInParent<PenguinScript>()?.DontDisplayReaction();
}
