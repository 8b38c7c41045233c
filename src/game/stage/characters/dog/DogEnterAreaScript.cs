namespace Quillpine.ImplementsScript.Charctors;

/// <summary>Offers a spot to the dog for as long as it is inside. Keep these apart: leaving any of them withdraws the offer.</summary>
public sealed class DogEnterAreaScript : NCMonoBehaviour, ITriggerHandler
{
    public string targetTag = "Dog";
    public Transform? triggerPos;

    /// <summary>Without an event, the spot draws the dog by itself while nobody commands it.</summary>
    public MultiMethodScript? script;

    public void OnTriggerEnter(Collider other)
    {
        if (DogOf(other) is not { } dog)
            return;
        Trace("Enter Dog!!");
        dog.SetAction(triggerPos, script);
    }

    public void OnTriggerExit(Collider other) => DogOf(other)?.SetAction(null, null);

    private DogScript? DogOf(Collider other) =>
        other.SceneObject.Tag == targetTag ? other.SceneObject.GetComponentInParent<DogScript>() : null;
}
