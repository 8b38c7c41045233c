namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Moves sideways with the camera, between two ends.</summary>
public sealed class TraceCameraX : FCMonoBehaviour
{
    public float offsetX;

    /// <summary>Its share of the camera's motion.</summary>
    public float speed = 1;

    public float startX, endX;

    public override void FCUpdate()
    {
        var x = offsetX + (FollowCamera.Main.Transform.Position.X * speed);
        Transform.Position = Transform.Position with { X = Maths.Clamp(x, startX, endX) };
    }
}
