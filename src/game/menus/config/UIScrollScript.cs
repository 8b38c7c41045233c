namespace Quillpine.ImplementsScript.Screens;

/// <summary>Chains the widgets of a scroll area from top to bottom, and keeps the selected one in view.</summary>
public sealed class UIScrollScript : FCMonoBehaviour, IBeginDragHandler
{
    public ScrollRect scroll = null!;

    /// <summary>The widgets outside the area that the chain begins and ends with, and those that every child has beside it.</summary>
    public SelectableUIScript? left, right, up, down;

    public List<SelectableUIScript> children = [];

    private const float ScrollSeconds = 0.5f;

    /// <summary>How far above the area's lower edge the selected widget comes to rest.</summary>
    private const float RestingHeight = 90;

    private SelectableUIScript? focus;

    /// <summary>The normalised position that shows a widget; <paramref name="align"/> runs from its foot (0) to its head (1).</summary>
    public static float ScrollToCore(ScrollRect scroll, SelectableUIScript widget, float align)
    {
        var (content, view) = (scroll.content.Height, scroll.Viewport.Height);
        if (content <= view)
            return 0;
        return Maths.Clamp((content + GetPosY(widget) + ((widget.rect.Height - view) * align) - RestingHeight) / (content - view), 0, 1);
    }

    public static float GetPosY(SelectableUIScript widget) => widget.GetRelativePosition().Y + widget.rect.Rect.Y;

    public override void FCStart() => ResetUp();

    public override void FCUpdate()
    {
        if (SelectableUIScript.currentSelect == focus)
            return;
        focus = SelectableUIScript.currentSelect;

        // What was clicked is in view already, and must not slide away from under the pointer.
        if (!SelectableUIScript.IsPointedAt)
            Select();
    }

    /// <summary>Scrolls to the child that is, or holds, the selected widget.</summary>
    public void Select()
    {
        for (var node = SelectableUIScript.currentSelect?.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.GetComponent<SelectableUIScript>() is { } widget && children.Contains(widget))
            {
                OnFocus(widget);
                return;
            }
        }
    }

    public void OnFocus(SelectableUIScript widget)
    {
        Tweens.Kill(scroll);
        var goal = ScrollToCore(scroll, widget, 0);
        Tweens.To(scroll, () => scroll.VerticalNormalizedPosition, to => scroll.VerticalNormalizedPosition = to, goal, ScrollSeconds)
            .SetEase(Ease.OutExpo);
    }

    public void OnBeginDrag(PointerEventData eventData) => Tweens.Kill(scroll);

    public void ResetUp()
    {
        children.ForEach(child => child.ResetNode());
        var above = up;
        foreach (var child in children)
        {
            Trace(child.SceneObject.Name);
            above?.AddDown(child);
            (child.left, child.right) = (left, right);
            above = child;
        }
        if (down is not null)
            above?.AddDown(down);
    }

    // The screen opens at its top, wherever it was dragged to last time.
    protected override void OnDisable()
    {
        Tweens.Kill(scroll);
        scroll.VerticalNormalizedPosition = 1;
    }
}
