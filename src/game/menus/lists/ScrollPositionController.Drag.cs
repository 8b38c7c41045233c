/*
 * Lets the left pointer button pull the list. Each drag event works from the pointer and scroll
 * positions stored at the start, and with inertia on, Update derives the velocity from the
 * movement that results. While the dragging flag is set, Coast stays out; clearing it hands the
 * list over to inertia, snapping and the elastic return.
 */
namespace Quillpine.Drumlists;

public sealed partial class ScrollPositionController : IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float RubberStiffness = 0.55f;

    private Vector2 pointerStartLocalPosition;
    private bool dragging;

    private bool IsHorizontal => directionOfRecognize == ScrollDirection.Horizontal;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || isAuto())
            return;
        pointerStartLocalPosition = viewport.ToLocal(eventData.Position);
        dragStartScrollPosition = currentScrollPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || isAuto() || !dragging)
            return;
        var travel = viewport.ToLocal(eventData.Position) - pointerStartLocalPosition;
        // At a sensitivity of 3, a vertical travel of half the viewport shifts the position by 1.5
        // items.
        var position = dragStartScrollPosition + (scrollSensitivity * (IsHorizontal ? -travel.X : travel.Y) / GetViewportSize());
        var offset = CalculateOffset(position);
        var stretch = movementType == MovementType.Elastic ? RubberDelta(offset, scrollSensitivity) : 0;
        // Adding the offset lands on the nearest end, and subtracting the stretch, which has the
        // same sign, lets the list past it: at sensitivity 1, -1 becomes about -0.35.
        UpdatePosition(position + offset - stretch);
    }

    // Also during a timed move: a release that went unheard would leave the list held for good.
    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !dragging)
            return;
        dragging = false;

        // Let go without any speed, the list would stay between two items, with neither of them selected.
        var isAdrift = (velocity == 0 || !inertia) && CalculateOffset(currentScrollPosition) == 0;
        if (snap.Enable && isAdrift)
            ScrollTo(Round(currentScrollPosition), snap.Duration);
    }

    /// <summary>
    /// Grows ever more slowly with the overshoot and stays below viewSize, here the sensitivity in
    /// items.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - (1 / ((MathF.Abs(overStretching) * RubberStiffness / viewSize) + 1))) * viewSize * MathF.Sign(overStretching);

    private float GetViewportSize() => IsHorizontal ? viewport.Width : viewport.Height;
}
