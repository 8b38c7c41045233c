namespace Quillpine.Engine.Cameras;

/// <summary>One rectangle of <see cref="CameraRooms"/>, in world units.</summary>
public sealed class CameraRoom
{
    public Vector2 center;
    public Vector2 size;

    /// <summary>Both at once, as the bottom left corner and the size.</summary>
    [Data]
    public Rect area
    {
        set => (center, size) = (value.Min + (value.Size / 2), value.Size);
    }

    public Vector2 Min => center - (size / 2);
    public Vector2 Max => center + (size / 2);

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;

    public override string ToString() => $"{size.X} x {size.Y} around ({center.X}, {center.Y})";

    /// <summary>How far from the centre a camera with that view may go; nowhere, where the room is smaller than the view.</summary>
    internal Vector2 Play(Vector2 view) => Vector2.Max(Vector2.Zero, (size - view) / 2);
}
