namespace Quillpine.Engine.Physics;

/// <summary>The upright box around a shape: the cheap test that comes before the exact one.</summary>
internal readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public static Bounds Around(ReadOnlySpan<Vector2> points, float radius)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min - new Vector2(radius), max + new Vector2(radius));
    }

    public Bounds Swept(Vector2 travel) => new(Vector2.Min(Min, Min + travel), Vector2.Max(Max, Max + travel));

    public bool Overlaps(Bounds other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
