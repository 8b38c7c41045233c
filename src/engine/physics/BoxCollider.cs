namespace Quillpine.Engine.Physics;

/// <summary>A rectangle, centred on the collider's offset unless it is given a pivot.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 size = new(16, 16);

    /// <summary>The point of the box that lies on the offset, as a fraction of it, y up.</summary>
    public Vector2 pivot = new(0.5f);

    private protected override int PointCount => 4;

    private protected override Vector2 LocalPoint(int index) => Corner(size, index) + (size * (new Vector2(0.5f) - pivot));

    internal static Vector2 Corner(Vector2 size, int index) => size / 2 * new Vector2(index is 0 or 3 ? -1 : 1, index < 2 ? -1 : 1);
}
