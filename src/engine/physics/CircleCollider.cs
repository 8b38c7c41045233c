namespace Quillpine.Engine.Physics;

/// <summary>A disc centred on the collider's offset.</summary>
public sealed class CircleCollider : Collider
{
    public float radius = 8;

    private protected override int PointCount => 1;
    private protected override float LocalRadius => radius;

    private protected override Vector2 LocalPoint(int index) => Vector2.Zero;
}
