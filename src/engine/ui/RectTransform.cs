namespace Quillpine.Engine.UI;

/// <summary>
/// The rectangle of an interface object, hung from a place in its parent's. The object's local position is the offset of its pivot
/// from that place. An object without this component fills its parent.
/// </summary>
public sealed class RectTransform : Component
{
    public Anchor anchor;

    /// <summary>Along an axis that the anchor stretches, this is added to the parent's size: -8 leaves 4 on each side.</summary>
    public Vector2 size;

    /// <summary>A fraction of the rectangle, y up. Unless it is given, it is the anchor's own point.</summary>
    public Vector2? pivot;

    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY;
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>The rectangle around the object's own origin.</summary>
    public Rect Rect => Placement.Of(Transform).Rect;

    public float Width
    {
        get => Rect.Width;
        set => size.X = anchor.Stretch().X == 0 ? value : size.X + value - Width;
    }

    public float Height
    {
        get => Rect.Height;
        set => size.Y = anchor.Stretch().Y == 0 ? value : size.Y + value - Height;
    }

    internal Vector2 Pivot => pivot ?? anchor.Point();

    /// <summary>The rectangle of a component's object, which is given one that fills its parent if it has none.</summary>
    public static RectTransform Of(Component component) =>
        component.GetComponent<RectTransform>()
        ?? component.SceneObject.AddComponent<RectTransform>(static rect => rect.anchor = Anchor.Fill);

    public Vector2 ToLocal(Vector2 canvasPoint) => Placement.Of(Transform).ToLocal(canvasPoint);

    public Vector2 ToCanvas(Vector2 localPoint) => Vector2.Transform(localPoint, Placement.Of(Transform).ToCanvas);
}
