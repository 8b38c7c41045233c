namespace Quillpine.Assets.Pictures;

/// <summary>Where drawing goes: a canvas, an origin on it, and what may be painted over.</summary>
public sealed record Pen(Canvas Canvas)
{
    public int X { get; private init; }
    public int Y { get; private init; }
    public bool Flipped { get; private init; }

    /// <summary>The colours that may be painted over ("*" for any but clear), or null for all.</summary>
    public string? Only { get; init; }

    private Box? Clip { get; init; }

    /// <summary>The whole canvas, in the pen's coordinates.</summary>
    public Box Everything => new(Flipped ? X - Canvas.Width + 1 : -X, -Y, Canvas.Width, Canvas.Height);

    public char this[int x, int y] => Canvas[CanvasX(x), Y + y];

    public Pen Moved(int x, int y, bool flip) => this with { X = CanvasX(x), Y = Y + y, Flipped = Flipped ^ flip };

    public Pen Clipped(Box box) => this with { Clip = box with { X = CanvasX(Flipped ? box.Right : box.X), Y = Y + box.Y } };

    public void Plot(int x, int y, char colour)
    {
        char under = this[x, y];
        bool allowed = Only is null || Only.Contains(under) || (Only == "*" && under != Palette.Clear);
        if (allowed && Clip?.Contains(CanvasX(x), Y + y) != false)
            Canvas[CanvasX(x), Y + y] = colour;
    }

    /// <summary>Inks each point once; gradients and textures are laid over <paramref name="box"/>.</summary>
    public void Fill(Ink ink, Box box, IEnumerable<(int X, int Y)> points)
    {
        foreach (var (x, y) in points)
            Plot(x, y, ink(new Spot(x - box.X, y - box.Y, box, CanvasX(x), Y + y, this[x, y])));
    }

    public void Fill(Ink ink, Box box) => Fill(ink, box, box.Points);

    public void Fill(Ink ink, HashSet<(int X, int Y)> points)
    {
        if (points.Count > 0)
            Fill(ink, Box.Around(points), points);
    }

    private int CanvasX(int x) => Flipped ? X - x : X + x;
}
