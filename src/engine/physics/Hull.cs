namespace Quillpine.Engine.Physics;

/// <summary>A convex shape for overlap tests and casts: a point, a segment or a polygon, grown by a radius.</summary>
internal readonly ref struct Hull(ReadOnlySpan<Vector2> points, float radius)
{
    private const float Tolerance = 0.001f;
    private const int MaxSweepSteps = 16;

    public ReadOnlySpan<Vector2> Points { get; } = points;
    public float Radius { get; } = radius;

    public bool Overlaps(Hull other) => Gap(Vector2.Zero, other, out _, out _) <= 0;

    /// <summary>Slides this hull along a unit direction until it meets the other. Hulls that overlap already meet at distance 0.</summary>
    public bool Sweep(Vector2 direction, float length, Hull other, out float distance, out Vector2 point, out Vector2 normal)
    {
        distance = 0;
        for (var step = 0; ; step++)
        {
            var gap = Gap(direction * distance, other, out point, out var away);
            normal = away == Vector2.Zero ? -direction : away;
            if (gap <= Tolerance)
                return true;

            // Convex shapes cannot meet before the gap along their separating axis has closed.
            var closing = -Vector2.Dot(direction, normal);
            if (closing <= 0 || step == MaxSweepSteps)
                return false;
            distance += gap / closing;
            if (distance > length + Tolerance)
                return false;
        }
    }

    /// <summary>The space between the shifted hull and the other, with the other's nearest point and normal (zero if buried).</summary>
    private float Gap(Vector2 shift, Hull other, out Vector2 point, out Vector2 normal)
    {
        point = Points[0] + shift;
        normal = Vector2.Zero;
        if (other.Contains(point) || Contains(other.Points[0] - shift))
            return -Radius - other.Radius;

        var least = float.MaxValue;
        Vector2 mine = default, theirs = default;
        for (var i = 0; i < EdgeCount; i++)
        {
            Vector2 a = Points[i] + shift, b = EdgeEnd(i) + shift;
            for (var j = 0; j < other.EdgeCount; j++)
            {
                Vector2 c = other.Points[j], d = other.EdgeEnd(j);
                if (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0)
                    return -Radius - other.Radius;
                Consider(a, Nearest(c, d, a));
                Consider(b, Nearest(c, d, b));
                Consider(Nearest(a, b, c), c);
                Consider(Nearest(a, b, d), d);
            }
        }

        var apart = MathF.Sqrt(least);
        normal = apart > Tolerance ? (mine - theirs) / apart : Vector2.Zero;
        point = theirs + normal * other.Radius;
        return apart - Radius - other.Radius;

        void Consider(Vector2 onThis, Vector2 onOther)
        {
            var squared = Vector2.DistanceSquared(onThis, onOther);
            if (squared < least)
                (least, mine, theirs) = (squared, onThis, onOther);
        }
    }

    private int EdgeCount => Points.Length < 3 ? 1 : Points.Length;

    private Vector2 EdgeEnd(int edge) => Points[(edge + 1) % Points.Length];

    private bool Contains(Vector2 point)
    {
        bool left = false, right = false;
        for (var i = 0; i < Points.Length; i++)
        {
            var side = Side(Points[i], EdgeEnd(i), point);
            left |= side > 0;
            right |= side < 0;
        }
        return Points.Length > 2 && left != right;
    }

    /// <summary>Positive when the point lies to the left of the line, negative to its right.</summary>
    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    private static Vector2 Nearest(Vector2 from, Vector2 to, Vector2 point)
    {
        var edge = to - from;
        var squared = edge.LengthSquared();
        return squared == 0 ? from : from + edge * Maths.Clamp(Vector2.Dot(point - from, edge) / squared, 0, 1);
    }
}
