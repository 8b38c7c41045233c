namespace Quillpine.BaseScripts.UIScripts;

/// <summary>
/// Takes its object to the other side of the screen while it would stand over Hal, as at a stage's east end, where the camera stops
/// short of him. It comes back only if he would be under it there instead, and whenever it is closed.
/// </summary>
public sealed class MakeWayForHalScript : NCMonoBehaviour
{
    /// <summary>What must not cover him, where it usually stands.</summary>
    public RectTransform area = null!;

    /// <summary>Where the object stands while he is under its usual place.</summary>
    public Vector2 aside;

    /// <summary>The part of the remaining way that is covered in a tick.</summary>
    private const float Glide = 0.3f;

    private const float HalHalfWidth = 6;
    private const float HalHeight = 48;

    private bool isAside;

    protected override void OnDisable()
    {
        isAside = false;
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void LateUpdate()
    {
        if (Hal.Find() is not { } hal || ResizeMan.Find() is not { } picture || FollowCamera.Main.Heading is not { } heading)
            return;

        // Where he will be seen once the camera has come to rest, for it may still glide as the menu opens.
        var view = picture.screenImage.ViewportToWorld(Vector2.One) - picture.screenImage.ViewportToWorld(Vector2.Zero);
        Vector2 ToCanvas(Vector2 world) => (((world - heading) / view) + new Vector2(0.5f)) * Canvas.Size;
        var feet = hal.Transform.Position2D;
        var (from, to) = (ToCanvas(feet - new Vector2(HalHalfWidth, 0)), ToCanvas(feet + new Vector2(HalHalfWidth, HalHeight)));
        var place = area.Rect;
        var shift = Transform.LocalPosition.XY;
        var (usual, moved) = (Shifted(place, -shift), Shifted(place, aside - shift));
        if (isAside ? Covers(moved, from, to) && !Covers(usual, from, to) : Covers(usual, from, to))
            isAside = !isAside;
        var position = Vector2.Lerp(shift, isAside ? aside : Vector2.Zero, Glide);
        Transform.LocalPosition = new Vector3(position, 0);
    }

    private Rect Shifted(Rect local, Vector2 by)
    {
        var (one, other) = (area.ToCanvas(local.Min + by), area.ToCanvas(local.Max + by));
        return Rect.FromCorners(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    private static bool Covers(Rect part, Vector2 from, Vector2 to) =>
        part.Min.X < to.X && from.X < part.Max.X && part.Min.Y < to.Y && from.Y < part.Max.Y;
}
