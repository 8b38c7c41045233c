namespace Quillpine.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse: three buttons, a wheel and a position.</summary>
public sealed class Mouse() : Controller(ControllerKind.Mouse, "Mouse", (int)MouseButton.Middle + 1)
{
    private readonly Queue<(MouseButton Button, bool Down, Vector2? At)> clicks = new();
    private Vector2? latestPosition;
    private float pendingWheel;

    /// <summary>In window pixels from the top left corner; null while the mouse is outside the window.</summary>
    public Vector2? Position { get; private set; }

    /// <summary>The notches that the wheel turned this tick; positive is up.</summary>
    public float Wheel { get; private set; }

    public bool IsHeld(MouseButton button) => IsHeld((int)button);

    public bool WasPressed(MouseButton button) => WasPressed((int)button);

    public bool WasReleased(MouseButton button) => WasReleased((int)button);

    public void MoveTo(Vector2? position) => latestPosition = position;

    public void Set(MouseButton button, bool down) => clicks.Enqueue((button, down, latestPosition));

    public void Scroll(float notches) => pendingWheel += notches;

    internal override void Poll()
    {
        // A button changes where the mouse was at that moment, even if it has moved on since.
        Position = latestPosition;
        if (clicks.TryDequeue(out var click))
        {
            Feed((int)click.Button, click.Down ? 1 : 0);
            Position = click.At;
        }
        base.Poll();

        // A touchpad scrolls in fractions of a notch; they add up until they make one.
        Wheel = MathF.Truncate(pendingWheel);
        pendingWheel -= Wheel;
    }
}
