namespace Quillpine.Engine.Physics;

/// <summary>
/// A shape on its object's layer. It belongs to the nearest <see cref="Rigidbody"/> on its object or above, and is scenery
/// without one. Two pieces of scenery never touch, nor do two colliders of one body.
/// </summary>
public abstract partial class Collider : Component
{
    public Vector2 offset;

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool isTrigger;

    private PhysicsWorld physics = null!;
    private Vector2[] outline = [];
    private float worldRadius;

    public Rigidbody? Body { get; private set; }

    /// <summary>Orders the two colliders of a pair, so that reports come in the same order in every run.</summary>
    internal int Serial { get; private set; }

    internal Bounds Bounds { get; private set; }

    internal int HullCount => IsLine ? outline.Length - 1 : 1;

    private protected abstract int PointCount { get; }
    private protected virtual float LocalRadius => 0;
    private protected virtual bool IsLine => false;

    /// <summary>The rule that the shape's data breaks, if any.</summary>
    private protected virtual string? Fault => null;

    private protected abstract Vector2 LocalPoint(int index);

    protected override void Awake()
    {
        physics = PhysicsWorld.Current;
        Serial = physics.NextSerial();
    }

    protected override void OnEnable()
    {
        if (Fault is { } fault)
        {
            Log.Error($"{this}: {fault}");
            return;
        }
        Body = SceneObject.GetComponentInParent<Rigidbody>();
        outline = new Vector2[PointCount];
        FollowTransform();
        physics.Colliders.Add(this);
    }

    protected override void OnDisable()
    {
        physics.Colliders.Remove(this);
        RemoveFixture();
    }

    /// <summary>Brings the shape to where its object is now.</summary>
    internal void FollowTransform()
    {
        for (var i = 0; i < outline.Length; i++)
            outline[i] = Transform.TransformPoint(new Vector3(offset + LocalPoint(i), 0)).XY;
        worldRadius = LocalRadius * MathF.Abs(Transform.Scale.X);
        Bounds = Bounds.Around(outline, worldRadius);
    }

    internal Hull GetHull(int index) => new(IsLine ? outline.AsSpan(index, 2) : outline, worldRadius);

    internal bool Overlaps(Collider other)
    {
        for (var i = 0; i < HullCount; i++)
        {
            for (var j = 0; j < other.HullCount; j++)
            {
                if (GetHull(i).Overlaps(other.GetHull(j)))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Where a shape that slides along a unit direction first meets this collider.</summary>
    internal CastHit? Meet(Hull shape, Vector2 direction, float length)
    {
        CastHit? first = null;
        for (var i = 0; i < HullCount; i++)
        {
            if (shape.Sweep(direction, length, GetHull(i), out float distance, out var point, out var normal))
                (first, length) = (new CastHit(this, point, normal, distance), distance);
        }
        return first;
    }
}
