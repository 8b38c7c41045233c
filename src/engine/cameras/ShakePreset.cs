namespace Quillpine.Engine.Cameras;

/// <summary>A named way of shaking the camera.</summary>
public sealed class ShakePreset
{
    public string name = "";

    /// <summary>The widest swing on each axis, in pixels.</summary>
    public Vector2 strength = new(2, 2);

    /// <summary>Swings a second.</summary>
    public float frequency = 12;

    /// <summary>Seconds in which a single shake dies away.</summary>
    public float duration = 0.4f;
}
