namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Puts the camera on the rails of its object while Hal is inside its trigger.</summary>
public sealed class CameraRailsHalTriggerBridge : FCMonoBehaviour, ITriggerHandler
{
    public string targetTag = "Hal";
    public string targetName = "Nothing";

    private CameraRails rails => field ??= GetComponent<CameraRails>()!;

    public override void FCAwake() => isStartOnly = true;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Matches(targetTag, targetName))
            return;
        rails.AddTarget(RiderOf(other));
        FollowCamera.Main.RemoveAllTargets();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.Matches(targetTag, targetName))
            return;
        rails.RemoveTarget(RiderOf(other));
        Hal.Instance.Focus(Hal.FollowSpeed, isReset: true);
    }

    // The whole walker rather than his collider: the camera stays on the rails when an event hands it back to their rider.
    private static Transform RiderOf(Collider collider) => collider.Body?.Transform ?? collider.Transform;
}
