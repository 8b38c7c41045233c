namespace Quillpine.Engine.UI;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

/// <summary>
/// What a finger or a mouse button did. Positions start out in window pixels, and the ray caster turns them into canvas units before
/// any handler sees them. Both are measured from the bottom left corner, y up.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>A touch's own number, or a negative one for each mouse button.</summary>
    public int PointerId { get; init; }

    /// <summary>A finger counts as the left button.</summary>
    public PointerButton Button { get; init; }

    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>Set by a handler that has acted on it, for the later handlers of the same object to see.</summary>
    public bool IsUsed { get; set; }
}
