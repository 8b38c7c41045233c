namespace Quillpine.Volta;

/// <summary>The field in which craft and sliding pickups are held.</summary>
public static class Arena
{
    public static readonly Rect Bounds = Rect.FromCorners(new(100, 190), new(412, 322));

    public static Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Bounds.Min, Bounds.Max);
}
