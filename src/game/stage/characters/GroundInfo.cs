namespace Quillpine.ImplementsScript.Charctors;

/// <summary>What a ground tells the actors who land on it. It stands on the ground collider's object or on a child.</summary>
public sealed class GroundInfo : NCMonoBehaviour
{
    public const float NoReverb = -10000;

    public AudioClip? rightStepClip;
    public AudioClip? leftStepClip;

    /// <summary>The floor's name, such as "1F". Things that name a floor can be searched only from it.</summary>
    public string searchGroup = "";

    public bool isForceZ;
    public float forceZ;

    /// <summary>The ground is a platform, and actors ride <see cref="linkTarget"/>.</summary>
    public bool isLink;

    public Transform? linkTarget;
    public float cammeraOffsetY;
    public float reverbRoomSize = NoReverb;
}
