namespace Quillpine.BaseScripts.UIScripts;

/// <summary>Moves its object aside as another part of the interface fades in, so that the two never cover each other.</summary>
public sealed class MakeWayScript : NCMonoBehaviour
{
    public CanvasGroup other = null!;

    /// <summary>Where the object stands while the other is fully shown.</summary>
    public Vector2 aside;

    protected override void LateUpdate() => Transform.LocalPosition = new Vector3(aside * other.alpha, 0);
}
