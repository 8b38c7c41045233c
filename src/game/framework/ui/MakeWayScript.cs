namespace Quillpine.BaseScripts.UIScripts;

/// <summary>Moves its object aside as another part of the interface fades in, so that the two never cover each other.</summary>
public sealed class MakeWayScript : NCMonoBehaviour
{
    public CanvasGroup other = null!;

    /// <summary>Where the object stands while the other is fully shown.</summary>
    public Vector2 aside;

    /// <summary>Menus that leave no room there. While one of them is open too, the object goes to <see cref="away"/> instead.</summary>
    public List<RegisteredUIID> menus = [];

    public Vector2 away;

    protected override void LateUpdate()
    {
        var isCrowded = false;
        foreach (var menu in menus)
            isCrowded |= other.alpha > 0 && DCMonoBehaviourController.Instance.IsActive(menu);
        Transform.LocalPosition = new Vector3((isCrowded ? away : aside) * other.alpha, 0);
    }
}
