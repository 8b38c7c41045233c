namespace Quillpine.Engine.UI;

/// <summary>Lets pointers reach the <see cref="Canvas"/> on its object.</summary>
public class GraphicRaycaster : Component
{
    /// <summary>Appends the objects under the pointer, front to back. The position is taken as canvas units.</summary>
    public virtual void Raycast(PointerEventData eventData, List<SceneObject> results) =>
        Collect(Transform, Placement.Root, eventData.Position, results);

    private static void Collect(Transform node, Placement placement, Vector2 point, List<SceneObject> results)
    {
        var target = node.SceneObject;
        var inside = placement.Contains(point);
        var isMaskedOff = !inside && target.GetComponent<Mask>() is { enabled: true };
        if (isMaskedOff || target.GetComponent<CanvasGroup>() is { blocksRaycasts: false })
            return;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.SceneObject.ActiveSelf)
                Collect(child, placement.Place(child), point, results);
        }

        var blocks = target.GetComponent<Graphic>() is { enabled: true, raycastTarget: true };
        if (inside && (blocks || PointerPress.Handles<IPointerHandler>(target)))
            results.Add(target);
    }
}
