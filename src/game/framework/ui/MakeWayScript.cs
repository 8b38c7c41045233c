namespace Quillpine.BaseScripts.UIScripts;

/// <summary>Moves its object aside as another part of the interface fades in, so that the two never cover each other.</summary>
public sealed class MakeWayScript : NCMonoBehaviour
{
    public CanvasGroup other = null!;

    /// <summary>Where the object stands while the other is fully shown.</summary>
    public Vector2 aside;

    /// <summary>Menus that leave no room there. While one of them is shown too, the object goes to <see cref="away"/> instead.</summary>
    public List<CanvasGroup> menus = [];

    public Vector2 away;

    protected override void LateUpdate()
    {
        float crowding = 0;
        foreach (var menu in menus)
            crowding = MathF.Max(crowding, menu.alpha);
        Transform.LocalPosition = new Vector3(Vector2.Lerp(aside, away, crowding) * other.alpha, 0);
    }
}
