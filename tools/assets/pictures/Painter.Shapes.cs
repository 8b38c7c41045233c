/*
 * Draws the geometric operations. DrawShape picks one by statement name, and its false lets Run
 * try the next group. Rounded, Oval, Ring, Stroke, Sagging and Polygon only compute points;
 * painting happens in pen.Fill, which the other methods call with those points. Points are
 * gathered without repeats so that an ink which depends on the colour below acts once per pixel
 * and fill. Rectangles pass their box to Fill, while the other shapes let a gradient span the
 * bounds of their points.
 */
namespace Quillpine.Assets.Pictures;

public sealed partial class Painter
{
    private bool DrawShape(Call call, Pen pen)
    {
        switch (call.Statement.Name)
        {
            case "fill":
                pen.Fill(InkOf(call), pen.Everything);
                break;
            case "rect":
                Rectangle(call, pen, hollow: false);
                break;
            case "frame":
                Rectangle(call, pen, hollow: true);
                break;
            case "box":
                Bevelled(call, pen, "+", "-");
                break;
            case "inset":
                Bevelled(call, pen, "-", "+");
                break;
            case "oval":
                pen.Fill(InkOf(call), Oval(call.Box(1)));
                break;
            case "ring":
                pen.Fill(InkOf(call), Ring(call.Box(1), Thickness(call)));
                break;
            case "ball":
                Ball(call, pen);
                break;
            case "dot":
                pen.Fill(InkOf(call), [.. call.Points(1)]);
                break;
            case "line":
                pen.Fill(InkOf(call), Stroke(call.Points(1), Thickness(call)));
                break;
            case "wire":
                pen.Fill(InkOf(call), Stroke(Sagging(call), Thickness(call)));
                break;
            case "poly":
                pen.Fill(InkOf(call), Polygon(call.Points(1)));
                break;
            case "glow":
                Glow(call, pen);
                break;
            default:
                return false;
        }
        return true;
    }

    private static int Thickness(Call call) => Call.Round(call.Option("width", 1));

    private void Rectangle(Call call, Pen pen, bool hollow)
    {
        var box = call.Box(1);
        int radius = (int)call.Option("round", 0), thickness = Thickness(call);
        var points = Rounded(box, radius);
        // The inner cut-out loses as much radius as it is inset, so the border keeps its width
        // round the corners: round 5 and width 2 leave an inner radius of 3. At 0 or less the
        // inner corners are square.
        pen.Fill(InkOf(call), box, hollow ? points.Except(Rounded(box.Shrunk(thickness), radius - thickness)) : points);
    }

    private static IEnumerable<(int X, int Y)> Rounded(Box box, int radius) => radius <= 0 ? box.Points : box.Points.Where(p =>
    {
        // dx and dy are how far the point lies into a corner, and 0 along the straight sides. With
        // radius 2 the limit is 5: the corner pixel has 4 + 4 = 8 and goes, its neighbour has 1 +
        // 4 = 5 and stays.
        int dx = Math.Max(0, radius - Math.Min(p.X - box.X, box.Right - p.X));
        int dy = Math.Max(0, radius - Math.Min(p.Y - box.Y, box.Bottom - p.Y));
        return dx * dx + dy * dy <= radius * radius + radius - 1;
    });

    private void Bevelled(Call call, Pen pen, string upper, string lower)
    {
        var box = call.Box(1);
        var shape = Rounded(box, (int)call.Option("round", 0)).ToHashSet();
        // A pixel that is both in shadow and in light, such as the top right corner, gets neither
        // rim and keeps the base ink.
        bool InShadow((int X, int Y) p) => !shape.Contains((p.X + 1, p.Y)) || !shape.Contains((p.X, p.Y + 1));
        bool InLight((int X, int Y) p) => !shape.Contains((p.X - 1, p.Y)) || !shape.Contains((p.X, p.Y - 1));
        pen.Fill(InkOf(call), box, shape);
        pen.Fill(inks.Parse(upper, 0), box, shape.Where(p => InLight(p) && !InShadow(p)));
        pen.Fill(inks.Parse(lower, 0), box, shape.Where(p => InShadow(p) && !InLight(p)));
    }

    /// <summary>
    /// The limit lies just under 1, 0.98 at width 10, so points right on the ellipse are dropped.
    /// The narrower the box, the stronger the trim.
    /// </summary>
    private static HashSet<(int X, int Y)> Oval(Box box) => [.. box.Points.Where(p => box.Radius(p.X, p.Y) <= 1 - 0.2 / box.Width)];

    private static HashSet<(int X, int Y)> Ring(Box box, int thickness) => [.. Oval(box).Except(Oval(box.Shrunk(thickness)))];

    private void Ball(Call call, Pen pen)
    {
        var box = call.Box(1);
        var shape = Oval(box);
        // Moving the oval up and left leaves a crescent uncovered at the lower right, which takes
        // the "-" ink. A 21 by 21 ball moves it by 3 and 3; the minimum of 1 keeps a crescent on
        // tiny balls.
        var lit = box with { X = box.X - Math.Max(1, box.Width / 7), Y = box.Y - Math.Max(1, box.Height / 6) };
        var shine = new Box(box.X + box.Width / 5, box.Y + box.Height / 6, box.Width * 2 / 5, box.Height / 3);
        pen.Fill(InkOf(call), shape);
        pen.Fill(inks.Parse("-", 0), [.. shape.Except(Oval(lit))]);
        pen.Fill(inks.Parse("+", 0), [.. shape.Intersect(Oval(shine))]);
    }

    private void Glow(Call call, Pen pen)
    {
        var (x, y, rx) = (call.Int(0), call.Int(1), call.Int(2));
        int ry = call.Int(3, rx);
        // Twice the radius plus 1 puts a pixel at the centre: rx 3 covers x - 3 to x + 3. The ink
        // is the fifth word here, not the first.
        pen.Fill(inks.Parse("radial:" + call.Word(4, "**>*>_"), 0), Oval(new Box(x - rx, y - ry, rx * 2 + 1, ry * 2 + 1)));
    }

    private static (int X, int Y)[] Sagging(Call call)
    {
        var (x1, y1, x2, y2, sag) = (call.Int(1), call.Int(2), call.Int(3), call.Int(4), call.Int(5));
        int steps = Math.Max(4, Math.Abs(x2 - x1));
        // 4 * t * (1 - t) is 0 at both ends and 1 halfway, so sag is the drop at the middle. With
        // sag 8 the wire is 6 lower at t = 0.25.
        return [.. Enumerable.Range(0, steps + 1).Select(i => (double)i / steps)
            .Select(t => (Call.Round(double.Lerp(x1, x2, t)), Call.Round(double.Lerp(y1, y2, t) + sag * 4 * t * (1 - t))))];
    }

    private static HashSet<(int X, int Y)> Stroke((int X, int Y)[] path, int thickness)
    {
        // Integer division gives an offset of 0 for thickness 1 and 2, and -1 for 3, so an even
        // nib leans right and down.
        var nib = Oval(new Box(-(thickness - 1) / 2, -(thickness - 1) / 2, thickness, thickness));
        HashSet<(int X, int Y)> points = [];
        // Works on pairs of neighbouring points, so a path of one point gives an empty set.
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            // Stepping along the longer axis leaves no gaps. At least one step avoids 0 / 0 when
            // both ends coincide.
            int steps = Math.Max(1, Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y)));
            for (int i = 0; i <= steps; i++)
            {
                double t = (double)i / steps;
                int x = Call.Round(double.Lerp(from.X, to.X, t)), y = Call.Round(double.Lerp(from.Y, to.Y, t));
                points.UnionWith(nib.Select(p => (x + p.X, y + p.Y)));
            }
        }
        return points;
    }

    private static HashSet<(int X, int Y)> Polygon((int X, int Y)[] corners)
    {
        (int X, int Y)[] closed = [.. corners, corners[0]];
        var edges = closed.Zip(closed.Skip(1), (a, b) => (A: a, B: b)).ToArray();
        // A point is inside if an odd number of edges cross its row to its right, so overlapping
        // parts can leave holes. Comparing both ends with > skips level edges, which would divide
        // by zero, and counts a corner shared by two edges consistently.
        bool Inside((int X, int Y) p) => edges.Count(e =>
            e.A.Y > p.Y != e.B.Y > p.Y && p.X < e.A.X + (double)(p.Y - e.A.Y) * (e.B.X - e.A.X) / (e.B.Y - e.A.Y)) % 2 == 1;
        // The row test leaves out part of the border, so the outline is added. There must be at
        // least one corner.
        return [.. Box.Around(corners).Points.Where(Inside), .. Stroke(closed, 1)];
    }
}
