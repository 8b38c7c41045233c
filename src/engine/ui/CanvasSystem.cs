/*
 * Keeps the enabled canvases sorted from back to front, which is the order of drawing and the
 * reverse of the order in which Raycast asks them. Each Tick passes the mouse buttons and touches
 * to Track, which holds one PointerPress per pointer id from press to release. The constructor
 * registers the system as an overlay, so drawing runs apart from Tick.
 */
using Quillpine.Engine.Graphics;
using Quillpine.Engine.Input;
using SkiaSharp;

namespace Quillpine.Engine.UI;

/// <summary>Draws the canvases over the stage, and turns the mouse and the fingers into pointer events on them.</summary>
public sealed class CanvasSystem : IWorldSystem, IOverlay
{
    private readonly List<Canvas> canvases = [];
    private readonly Dictionary<int, PointerPress> presses = [];
    private readonly List<SceneObject> hits = [];

    public CanvasSystem() => World.Current.System<RenderSystem>().Overlays.Add(this);

    public static CanvasSystem Current => World.Current.System<CanvasSystem>();

    public TickPhase Phase => TickPhase.Pointer;

    /// <summary>The button or slider that was selected last.</summary>
    public Selectable? Selected { get; set; }

    /// <summary>The frontmost object under a pointer, whose positions are in canvas units afterwards.</summary>
    public SceneObject? Raycast(PointerEventData eventData)
    {
        hits.Clear();
        for (var i = canvases.Count - 1; i >= 0; i--)
            canvases[i].GetComponent<GraphicRaycaster>()?.Raycast(eventData, hits);

        return hits.FirstOrDefault();
    }

    void IOverlay.Draw(SKCanvas canvas, Painter painter)
    {
        foreach (var each in canvases)
            each.Draw(canvas, painter);
    }

    public void Tick()
    {
        var mouse = InputHub.Current.Mouse;
        // The cast relies on MouseButton and PointerButton numbering their buttons alike.
        for (var button = MouseButton.Left; button <= MouseButton.Middle; button++)
            Track(-1 - (int)button, (PointerButton)button, mouse.Position, mouse.WasPressed(button), mouse.IsHeld(button));

        var touches = InputHub.Current.TouchScreen.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            Track(touch.Id, PointerButton.Left, touch.Position, touch.Phase == TouchPhase.Began, touch.Phase != TouchPhase.Ended);
        }
    }

    /// <summary>
    /// Goes in after the last canvas of the same or a lower order: adding 0 to orders 0, 0, 5 gives
    /// index 2. The order is read only here, so a later change counts once the canvas is enabled
    /// again.
    /// </summary>
    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.order <= canvas.order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private void Track(int id, PointerButton button, Vector2? windowPoint, bool began, bool held)
    {
        // Turns y to point up: in a window 720 high, 700 becomes 20.
        Vector2? at = windowPoint is { } point ? new Vector2(point.X, Window.Current.Size.Y - point.Y) : null;
        if (presses.TryGetValue(id, out PointerPress? press))
        {
            if (at is not null)
                press.MoveTo(at.Value);

            if (!held)
            {
                // Removed before the release, so the id is free even if Release throws.
                presses.Remove(id);
                press.Release();
            }
        }
        else if (began && at is not null)
        {
            // A press that begins and ends within one tick is still stored, and is released on the
            // next.
            presses[id] = new PointerPress(this, id, button, at.Value);
        }
    }
}
