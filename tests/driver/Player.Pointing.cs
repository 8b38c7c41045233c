namespace Quillpine.Tests;

// The mouse and fingers. Points are in canvas units: 256 × 144, from the bottom left corner.
public sealed partial class Player
{
    private const int DragTicks = 6;
    private const float SlideSeconds = 2;

    /// <summary>Whether clicks and drags are made with a finger rather than with the mouse.</summary>
    public bool UsesTouch { get; set; }

    /// <summary>The middle of the interface object whose path ends so ("Back", "Settings/Back"), once it has come on screen.</summary>
    public Vector2 PlaceOf(string name)
    {
        Until(() => Matches().Count > 0, SlideSeconds, $"{name} to come on screen");
        var parts = Matches();
        if (parts.Count > 1)
            Fail($"There are several {name} on screen: {string.Join(", ", parts)}");
        return CentreOf(parts[0]);

        List<RectTransform> Matches() =>
            Scenes.FindComponents<RectTransform>().FindAll(rect => $"/{rect.SceneObject}".EndsWith($"/{name}") && IsShown(rect));
    }

    public void Click(string name) => Click(PlaceOf(name));

    public void Click(Vector2 point, MouseButton button = MouseButton.Left)
    {
        PointerDown(point, button);
        Step();
        PointerUp(point, button);
    }

    /// <summary>Drags in a straight line and lets go, once <paramref name="meanwhile"/> has returned.</summary>
    public void Drag(Vector2 from, Vector2 to, Action? meanwhile = null)
    {
        PointerDown(from);
        for (var i = 1f; i <= DragTicks; i++)
            PointerMove(Vector2.Lerp(from, to, i / DragTicks));
        meanwhile?.Invoke();
        PointerUp(to);
    }

    /// <summary>Turns the wheel one notch at a time; positive is up.</summary>
    public void Scroll(int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            InputHub.Current.Mouse.Scroll(Math.Sign(notches));
            Step(PressTicks);
        }
    }

    /// <summary>With <see cref="UsesTouch"/>, the three buttons stand for three fingers.</summary>
    public void PointerDown(Vector2 point, MouseButton button = MouseButton.Left) => Point(point, button, down: true);

    public void PointerMove(Vector2 point) => Point(point, MouseButton.Left, down: null);

    public void PointerUp(Vector2 point, MouseButton button = MouseButton.Left)
    {
        Point(point, button, down: false);
        Step();
    }

    private void Point(Vector2 point, MouseButton button, bool? down)
    {
        var (hub, area) = (InputHub.Current, RenderSystem.PictureArea(Window.Current.Size.X, Window.Current.Size.Y));
        var pixel = new Vector2(area.X + (area.Width * point.X / Canvas.Size.X), area.Y + (area.Height * (1 - (point.Y / Canvas.Size.Y))));
        if (!UsesTouch)
        {
            hub.Mouse.MoveTo(pixel);
            if (down is not null)
                hub.Mouse.Set(button, down.Value);
        }
        else if (down == false)
        {
            hub.TouchScreen.Lift((int)button, pixel);
        }
        else
        {
            hub.TouchScreen.Press((int)button, pixel);
        }
        Step();
    }
}
