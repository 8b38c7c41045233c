namespace Quillpine.Engine.Physics;

/// <summary>An open line through its points, solid from both sides and smooth at its joints: the shape of ground.</summary>
public sealed class EdgeCollider : Collider
{
    public List<Vector2> points = [];

    private protected override int PointCount => points.Count;
    private protected override bool IsLine => true;

    private protected override string? Fault =>
        points.Count < 2 || points.Zip(points.Skip(1), Vector2.Distance).Min() < 1 ? "an edge has 2 or more distinct points" : null;

    private protected override Vector2 LocalPoint(int index) => points[index];
}
