namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Rises and sinks with the camera, between two heights.</summary>
public sealed class TraceCameraY : FCMonoBehaviour
{
    public float offsetY;

    /// <summary>Its share of the camera's motion.</summary>
    public float speed = 1;

    public float startY, endY;

    public override void FCUpdate()
    {
        var height = offsetY + (FollowCamera.Main.Transform.Position.Y * speed);
        Transform.Position = Transform.Position with { Y = Maths.Clamp(height, startY, endY) };
    }
}
