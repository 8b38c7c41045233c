namespace Quillpine.BaseScripts.UIScripts;

/// <summary>Maps window pixels to canvas units. The canvas is the largest 16:9 rectangle in the middle of the window.</summary>
public sealed class CanvasTranslator : NCSingletonMonoBehaviour<CanvasTranslator>
{
    public Vector2 canvasSize = Canvas.Size;
    public float baseScale = 16f / 9;
    public float scale = 1;

    /// <summary>The event that has been converted. Each finger's event is converted once, however many canvases ask.</summary>
    private PointerEventData? faking;

    private Vector2 prePosition;
    private Vector2 prePressPosition;

    public Vector2 ScreenToPos(Vector2 src)
    {
        var screen = Window.Current.Size;
        var picture = screen.X / screen.Y > baseScale ? screen with { X = screen.Y * baseScale } : screen with { Y = screen.X / baseScale };
        return (src - (screen - picture) / 2) / picture * canvasSize * scale;
    }

    public void EventStart(PointerEventData eventData)
    {
        if (faking == eventData)
            return;
        faking = eventData;
        (prePosition, prePressPosition) = (eventData.Position, eventData.PressPosition);
        (eventData.Position, eventData.PressPosition) = (ScreenToPos(prePosition), ScreenToPos(prePressPosition));
    }

    /// <summary>Puts the window positions back.</summary>
    public void EventEnd(PointerEventData eventData) => (eventData.Position, eventData.PressPosition) = (prePosition, prePressPosition);

    protected override void LateUpdate() => faking = null;
}
