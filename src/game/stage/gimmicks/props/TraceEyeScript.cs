namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>A pupil that moves on an ellipse to watch Hal, or the camera while an event plays.</summary>
public sealed class TraceEyeScript : FCMonoBehaviour
{
    public float holizontalDist = 2;
    public float verticalDist = 1;

    private Vector2 centerPos;
    private float defaultZ;

    public override void FCStart() => (centerPos, defaultZ) = (Transform.Position2D, Transform.Position.Z);

    public override void FCUpdate()
    {
        var target = EventSequenser.Instance.GetAliveCount(true) > 0 ? FollowCamera.Main.Transform : Hal.Instance.Transform;
        var gaze = Maths.Direction((target.Position2D - centerPos).Angle);
        Transform.Position = new Vector3(centerPos + (gaze * new Vector2(holizontalDist, verticalDist)), defaultZ);
    }
}
