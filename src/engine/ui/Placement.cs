namespace Quillpine.Engine.UI;

/// <summary>Where an interface object lies: its rectangle around its own origin, and the way from there to canvas units.</summary>
internal readonly record struct Placement(Vector2 Min, Vector2 Size, Matrix3x2 ToCanvas)
{
    /// <summary>The whole canvas, with its origin in the middle.</summary>
    public static readonly Placement Root = new(-Canvas.Size / 2, Canvas.Size, Matrix3x2.CreateTranslation(Canvas.Size / 2));

    public Rect Rect => new(Min.X, Min.Y, Size.X, Size.Y);

    public static Placement Of(Transform? transform) =>
        transform is null || transform.SceneObject.GetComponent<Canvas>() is not null ? Root : Of(transform.Parent).Place(transform);

    public Placement Place(Transform child)
    {
        var rect = child.SceneObject.GetComponent<RectTransform>();
        var anchor = rect?.anchor ?? Anchor.Fill;
        var size = Size * anchor.Stretch() + (rect?.size ?? Vector2.Zero);
        var origin = Min + Size * anchor.Point() + child.LocalPosition.XY;
        var toParent = Matrix3x2.CreateScale(child.LocalScale.XY)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(child.LocalRotation))
            * Matrix3x2.CreateTranslation(origin);
        return new Placement(-size * (rect?.Pivot ?? anchor.Point()), size, toParent * ToCanvas);
    }

    /// <summary>Not a number for an object that is scaled to nothing, which therefore contains no point.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint)
    {
        Matrix3x2.Invert(ToCanvas, out Matrix3x2 toLocal);
        return Vector2.Transform(canvasPoint, toLocal);
    }

    public bool Contains(Vector2 canvasPoint)
    {
        var inside = ToLocal(canvasPoint) - Min;
        return inside.X >= 0 && inside.Y >= 0 && inside.X < Size.X && inside.Y < Size.Y;
    }
}
