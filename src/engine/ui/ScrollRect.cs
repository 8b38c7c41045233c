namespace Quillpine.Engine.UI;

/// <summary>A window onto a taller child, which is dragged up and down. Give the object a <see cref="Mask"/> as well.</summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler
{
    /// <summary>A child anchored to the top.</summary>
    public RectTransform content = null!;

    /// <summary>A child anchored to the top, which travels down the window as the content goes up.</summary>
    public RectTransform? thumb;

    private float grabbedAt;

    public RectTransform Viewport => RectTransform.Of(this);

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => Travel > 0 ? 1 - content.AnchoredPosition.Y / Travel : 1;
        set => ScrollTo((1 - value) * Travel);
    }

    private float Travel => MathF.Max(0, content.Height - Viewport.Height);

    public void OnBeginDrag(PointerEventData eventData) => grabbedAt = Viewport.ToLocal(eventData.Position).Y - content.AnchoredPosition.Y;

    public void OnDrag(PointerEventData eventData) => ScrollTo(Viewport.ToLocal(eventData.Position).Y - grabbedAt);

    private void ScrollTo(float offset)
    {
        content.AnchoredPosition = content.AnchoredPosition with { Y = Maths.Clamp(offset, 0, Travel) };
        thumb?.AnchoredPosition = thumb.AnchoredPosition with { Y = (VerticalNormalizedPosition - 1) * (Viewport.Height - thumb.Height) };
    }
}
