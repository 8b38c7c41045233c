/*
 * Gives the collider its corners straight from the public list, and a fault message when their
 * number or their turns rule out a convex shape.
 */
namespace Quillpine.Engine.Physics;

/// <summary>A convex polygon of three to eight corners, listed in order around it.</summary>
public sealed class PolygonCollider : Collider
{
    public List<Vector2> points = [];

    private protected override int PointCount => points.Count;

    private protected override string? Fault =>
        points.Count is < 3 or > 8 || !IsConvex() ? "a polygon is convex and has 3 to 8 points" : null;

    private protected override Vector2 LocalPoint(int index) => points[index];

    private bool IsConvex()
    {
        // Corners in line give a turn of 0, which fails both tests; the square (0,0), (1,0),
        // (1,1), (0,1) gives 1 four times and passes, as does its reverse with -1.
        var turns = points.Select((point, i) => Hull.Side(point, points[(i + 1) % points.Count], points[(i + 2) % points.Count])).ToList();
        return turns.All(turn => turn > 0) || turns.All(turn => turn < 0);
    }
}
