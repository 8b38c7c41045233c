namespace Quillpine.Engine.Physics;

// Casts meet solids and triggers alike, where they stood at the end of the last step.
public sealed partial class PhysicsWorld
{
    /// <summary>The solver leaves about this much air under a body at rest.</summary>
    private const float RestingGap = 0.2f;

    /// <summary>Anything steeper than 60 degrees is a wall.</summary>
    private const float LeastGroundNormalY = 0.5f;

    private readonly List<CastHit> scratch = [];

    /// <summary>The first collider on a ray, apart from those of the ignored body.</summary>
    public CastHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask, Rigidbody? ignore = null) =>
        CastFirst(new Hull([origin], 0), direction, distance, mask, ignore);

    /// <summary>The first collider that an upright box meets, apart from those of the ignored body.</summary>
    public CastHit? BoxCast(Vector2 origin, Vector2 size, Vector2 direction, float distance, LayerMask mask, Rigidbody? ignore = null)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = origin + BoxCollider.Corner(size, i);
        return CastFirst(new Hull(corners, 0), direction, distance, mask, ignore);
    }

    /// <summary>Fills the list with every collider that a moving disc meets, nearest first.</summary>
    public void CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance, LayerMask mask, List<CastHit> hits) =>
        CastAll(new Hull([origin], radius), direction, distance, mask, hits);

    /// <summary>Fills the list with every collider, on any layer, that covers the point.</summary>
    public void OverlapPoint(Vector2 point, List<CastHit> hits) => CastAll(new Hull([point], 0), Vector2.Zero, 0, LayerMask.All, hits);

    /// <summary>How far a body that began the step on the ground must sink to rest on it again; 0 if none is in reach.</summary>
    internal float HeightAboveGround(Rigidbody body)
    {
        foreach (var foot in Colliders)
        {
            if (foot.Body != body || !touches.IsSupported(foot, LeastGroundNormalY))
                continue;
            foot.FollowTransform();
            var sole = foot.GetHull(0);
            CastAll(new Hull(sole.Points, sole.Radius + RestingGap), -Vector2.UnitY, body.groundSnap, LayerMask.All, scratch);
            foreach (var hit in scratch)
            {
                if (!hit.Collider.isTrigger && hit.Normal.Y >= LeastGroundNormalY && CanTouch(foot, hit.Collider))
                    return hit.Distance;
            }
        }
        return 0;
    }

    private CastHit? CastFirst(Hull shape, Vector2 direction, float distance, LayerMask mask, Rigidbody? ignore)
    {
        CastAll(shape, direction, distance, mask, scratch);
        foreach (var hit in scratch)
        {
            if (ignore is null || hit.Collider.Body != ignore)
                return hit;
        }
        return null;
    }

    private void CastAll(Hull shape, Vector2 direction, float distance, LayerMask mask, List<CastHit> hits)
    {
        hits.Clear();
        direction = direction.Normalized;
        var reach = Bounds.Around(shape.Points, shape.Radius).Swept(direction * distance);
        foreach (var collider in Colliders)
        {
            if (!reach.Overlaps(collider.Bounds) || !mask.Contains(collider.SceneObject.Layer))
                continue;
            if (collider.Meet(shape, direction, distance) is not { } hit)
                continue;
            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            hits.Insert(place, hit);
        }
    }
}
