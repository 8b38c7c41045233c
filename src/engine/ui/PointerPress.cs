/*
 * Turns the movement of one pointer into handler calls. The constructor casts into the canvases,
 * picks the object that takes the press and the one that takes drags, and sends the down event.
 * MoveTo then feeds Drag, and Release ends the press with an up event and either an end of drag or
 * a click. The fields carry the state from one call to the next, so Release has to come last.
 */
namespace Quillpine.Engine.UI;

/// <summary>One press of a finger or a mouse button, from going down to coming up, and the events that it sends on the way.</summary>
internal sealed class PointerPress
{
    /// <summary>How far, in canvas units, a press may wander and still be a tap.</summary>
    private const float DragThreshold = 3;

    private readonly CanvasSystem canvases;
    private readonly int id;
    private readonly PointerButton button;
    private readonly Vector2 pressedAt;
    /// <summary>
    /// Chosen once, at the press, so a drag keeps reaching this object after the pointer has left
    /// it.
    /// </summary>
    private readonly SceneObject? dragged;
    /// <summary>
    /// Null when nothing under the pointer takes presses, and again once another object's drag has
    /// taken over; Send then does nothing.
    /// </summary>
    private SceneObject? pressed;
    private Vector2 position;
    private bool dragging;

    public PointerPress(CanvasSystem canvases, int id, PointerButton button, Vector2 at)
    {
        this.canvases = canvases;
        this.button = button;
        this.id = id;
        position = pressedAt = at;

        var data = Cast(out SceneObject? hit);
        pressed = Nearest<IPressHandler>(hit);
        dragged = Nearest<IDragHandler>(hit);
        Send<IPointerDownHandler>(pressed, handler => handler.OnPointerDown(data));
    }

    public static bool Handles<T>(SceneObject target) => target.Components.Any(component => component is T && component.enabled);

    public void MoveTo(Vector2 at)
    {
        if (at != position)
        {
            position = at;
            Drag(Cast(out _));
        }
    }

    public void Release()
    {
        var data = Cast(out SceneObject? hit);
        Send<IPointerUpHandler>(pressed, handler => handler.OnPointerUp(data));
        if (dragging)
        {
            // A drag that has begun gets its end even if its object was switched off meanwhile.
            Send<IEndDragHandler>(dragged, handler => handler.OnEndDrag(data), evenIfInactive: true);
        }
        else if (Nearest<IPressHandler>(hit) == pressed)
        {
            // The release climbs to a handler just as the press did, so going down on a button's
            // label and up on its edge still clicks.
            Send<IPointerClickHandler>(pressed, handler => handler.OnPointerClick(data));
        }
    }

    private static SceneObject? Nearest<T>(SceneObject? target)
    {
        while (target is not null && !Handles<T>(target))
            target = target.Transform.Parent?.SceneObject;

        return target;
    }

    private static void Send<T>(SceneObject? target, Action<T> send, bool evenIfInactive = false)
    {
        if (!target.Exists() || !(target.ActiveInHierarchy || evenIfInactive))
            return;

        // Loops over a copy, since a handler may add or remove components on its own object.
        foreach (var component in target.Components.ToArray())
        {
            try
            {
                if (component is T handler && component.enabled)
                    send(handler);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private void Drag(PointerEventData data)
    {
        if (dragged is null)
            return;

        if (!dragging)
        {
            // A stick or a slider follows at once; a list waits until it is clear that its cell was not being tapped.
            if (dragged != pressed)
            {
                // Pressed at (10, 10), a move to (12, 10) is 2 units and waits; (13, 10) is 3 and
                // starts the drag.
                if (Vector2.Distance(data.Position, data.PressPosition) < DragThreshold)
                    return;

                Send<IPointerCancelHandler>(pressed, handler => handler.OnPointerCancel(data));
                pressed = null;
            }

            dragging = true;
            Send<IBeginDragHandler>(dragged, handler => handler.OnBeginDrag(data));
        }

        Send<IDragHandler>(dragged, handler => handler.OnDrag(data));
    }

    private PointerEventData Cast(out SceneObject? hit)
    {
        var data = new PointerEventData { PointerId = id, Button = button, Position = position, PressPosition = pressedAt };
        hit = canvases.Raycast(data);
        return data;
    }
}
