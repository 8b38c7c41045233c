namespace Quillpine.Engine.Cameras;

/// <summary>A line that the camera runs on, staying as near to the rails' targets as it can, while it has nothing else to follow.</summary>
public sealed class CameraRails : Component
{
    /// <summary>The line's corners, relative to this object.</summary>
    public List<Vector2> points = [];

    private readonly List<Transform> targets = [];

    public void AddTarget(Transform target)
    {
        if (!targets.Contains(target))
            targets.Add(target);
    }

    public void RemoveTarget(Transform target) => targets.Remove(target);

    internal bool Carries(Transform target) => targets.Contains(target);

    /// <summary>Where the camera belongs, and the first target's place; null when nothing rides the rails.</summary>
    internal (Vector2 Goal, Vector2 Anchor)? Locate()
    {
        targets.RemoveAll(static target => target.IsDestroyed);
        if (targets.Count == 0 || points.Count == 0)
            return null;
        var sum = Vector2.Zero;
        foreach (var target in targets)
            sum += target.Position2D;
        var origin = Transform.Position2D;
        return (origin + Nearest((sum / targets.Count) - origin), targets[0].Position2D);
    }

    protected override void OnEnable() => World.Current.System<CameraSystem>().Rails.Add(this);

    protected override void OnDisable() => World.Current.System<CameraSystem>().Rails.Remove(this);

    private Vector2 Nearest(Vector2 point)
    {
        var nearest = points[0];
        for (var i = 1; i < points.Count; i++)
        {
            var (start, along) = (points[i - 1], points[i] - points[i - 1]);
            if (along == Vector2.Zero)
                continue;
            var candidate = start + (along * Maths.Clamp01(Vector2.Dot(point - start, along) / along.LengthSquared()));
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        return nearest;
    }
}
