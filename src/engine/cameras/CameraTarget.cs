namespace Quillpine.Engine.Cameras;

/// <summary>Something that the camera follows.</summary>
public sealed class CameraTarget(Transform transform, Vector2 offset)
{
    public Transform Transform { get; } = transform;

    /// <summary>Where the camera looks, relative to the transform.</summary>
    public Vector2 Offset { get; set; } = offset;
}
