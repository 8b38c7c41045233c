/*
 * Stores a corner and a size and computes the rest on demand; FromCorners doesn't reorder its
 * corners, so swapped ones give a negative size.
 */
namespace Quillpine.Engine;

/// <summary>An upright rectangle from its lower left corner. In data: <c>[x, y, width, height]</c>.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height) : IDataValue<Rect>
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + (Size / 2);

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Read(DataNode node, DataBinder binder)
    {
        var parts = node.Numbers(4, 4);
        return new Rect(parts[0], parts[1], parts[2], parts[3]);
    }

    /// <summary>
    /// The right and upper edges are left out, so a point on the border of two adjoining rectangles
    /// lies in just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) => other.Max.X > X && other.X < Max.X && other.Max.Y > Y && other.Y < Max.Y;
}
