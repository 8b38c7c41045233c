namespace Quillpine.Engine.UI;

/// <summary>A place in a rectangle: one of nine points, the top or bottom edge to stretch along, or all of it.</summary>
public enum Anchor
{
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Fill,
    TopFill,
    BottomFill,
}

internal static class AnchorExtensions
{
    /// <summary>The anchor's point as a fraction of the rectangle, y up.</summary>
    public static Vector2 Point(this Anchor anchor) => anchor switch
    {
        Anchor.Left => new(0, 0.5f),
        Anchor.Right => new(1, 0.5f),
        Anchor.Top or Anchor.TopFill => new(0.5f, 1),
        Anchor.Bottom or Anchor.BottomFill => new(0.5f, 0),
        Anchor.TopLeft => new(0, 1),
        Anchor.TopRight => new(1, 1),
        Anchor.BottomLeft => new(0, 0),
        Anchor.BottomRight => new(1, 0),
        _ => new(0.5f, 0.5f),
    };

    /// <summary>1 on each axis along which the anchor stretches.</summary>
    public static Vector2 Stretch(this Anchor anchor) => anchor switch
    {
        Anchor.Fill => Vector2.One,
        Anchor.TopFill or Anchor.BottomFill => Vector2.UnitX,
        _ => Vector2.Zero,
    };
}
