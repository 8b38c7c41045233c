namespace Quillpine.Assets.Pictures;

/// <summary>A rectangle of whole pixels. Right and Bottom are its last column and row.</summary>
public readonly record struct Box(int X, int Y, int Width, int Height)
{
    public int Right => X + Width - 1;
    public int Bottom => Y + Height - 1;

    public IEnumerable<(int X, int Y)> Points
    {
        get
        {
            for (int y = Y; y <= Bottom; y++)
            {
                for (int x = X; x <= Right; x++)
                    yield return (x, y);
            }
        }
    }

    public static Box Around(IReadOnlyCollection<(int X, int Y)> points)
    {
        int left = points.Min(p => p.X), top = points.Min(p => p.Y);
        return new Box(left, top, points.Max(p => p.X) - left + 1, points.Max(p => p.Y) - top + 1);
    }

    public bool Contains(int x, int y) => x >= X && x <= Right && y >= Y && y <= Bottom;

    public Box Shrunk(int by) => new(X + by, Y + by, Width - by * 2, Height - by * 2);

    /// <summary>0 at the centre, 1 on the ellipse that fits the box.</summary>
    public double Radius(int x, int y) => double.Hypot((x - X + 0.5) / Width * 2 - 1, (y - Y + 0.5) / Height * 2 - 1);
}
