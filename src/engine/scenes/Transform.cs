namespace Quillpine.Engine;

/// <summary>An object's place in the tree and in space. One unit is a stage pixel, y points up and smaller z is nearer.</summary>
public sealed class Transform : IDestroyable
{
    private readonly List<Transform> children = [];

    internal Transform(SceneObject sceneObject, Transform? parent)
    {
        SceneObject = sceneObject;
        Parent = parent;
        Siblings.Add(this);
    }

    public SceneObject SceneObject { get; }
    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees about z, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>The world position in the plane; setting it keeps the depth.</summary>
    public Vector2 Position2D
    {
        get => Position.XY;
        set => Position = new Vector3(value, Position.Z);
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    private List<Transform> Siblings => Parent?.children ?? SceneObject.World.Roots;

    public Vector3 TransformPoint(Vector3 point)
    {
        for (var level = this; level is not null; level = level.Parent)
            point = Turn(point * level.LocalScale, level.LocalRotation) + level.LocalPosition;
        return point;
    }

    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var turned = Turn((Parent?.InverseTransformPoint(point) ?? point) - LocalPosition, -LocalRotation);
        return Divide(turned, LocalScale);
    }

    /// <summary>Moves the object under another, or to the top with null. From then on it shares the fate of its new root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsInside(this)))
            throw new InvalidOperationException($"{this} can't become a child of {parent}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldPlace)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.Scale ?? Vector3.One));
        SceneObject.RefreshActivity();
    }

    /// <summary>True for the other transform itself and for all that is below it.</summary>
    public bool IsInside(Transform other) => this == other || (Parent?.IsInside(other) ?? false);

    /// <summary>The child at a path such as "Arm/Hand", active or not.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.SceneObject.Name == name);
        return found;
    }

    public override string ToString() => SceneObject.ToString();

    internal void Detach() => Siblings.Remove(this);

    private static Vector3 Turn(Vector3 point, float degrees) => degrees == 0 ? point : new Vector3(point.XY.Rotated(degrees), point.Z);

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}
