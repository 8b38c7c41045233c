namespace Quillpine.ImplementsScript.InputServers;

/// <summary>An on-screen stick: a handle that a pointer pushes around inside a background.</summary>
public abstract class Joystick : Component
{
    /// <summary>How far the handle may travel, as a share of the background's half size.</summary>
    public float handleLimit = 1;

    public RectTransform background = null!;
    public RectTransform handle = null!;

    /// <summary>At most 1 long.</summary>
    public Vector2 inputVector { get; private set; }

    public float Horizontal => inputVector.X;
    public float Vertical => inputVector.Y;

    /// <summary>Pushes the stick by so many canvas units from its centre.</summary>
    protected void Deflect(Vector2 offset)
    {
        var half = background.size / 2;
        inputVector = offset / MathF.Max(half.X, offset.Length());
        handle.AnchoredPosition = Floor(inputVector * half * handleLimit);
    }

    protected static Vector2 Floor(Vector2 point) => Vector2.Round(point, MidpointRounding.ToNegativeInfinity);
}
