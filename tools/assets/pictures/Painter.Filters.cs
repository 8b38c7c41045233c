/*
 * Reworks what the pen's canvas already holds, as the last group of built-in operations that Run
 * tries. ApplyFilter picks the filter by statement name, and its false sends Run on to look for a
 * prop. Outline and Wave read from a Snapshot while they paint, and Rim collects its points first,
 * so none of them reacts to its own output. Mirror writes straight to the canvas; the others go
 * through Pen.Plot and so obey its clip and colour limits.
 */
namespace Quillpine.Assets.Pictures;

public sealed partial class Painter
{
    private static readonly (int X, int Y)[] Sides = [(0, -1), (-1, 0), (1, 0), (0, 1)];
    private static readonly (int X, int Y)[] SidesAndCorners = [.. Sides, (-1, -1), (1, -1), (-1, 1), (1, 1)];

    /// <summary>Filters rework everything painted so far on the canvas or layer.</summary>
    private bool ApplyFilter(Call call, Pen pen)
    {
        switch (call.Statement.Name)
        {
            case "outline":
                Outline(call, pen);
                break;
            case "rim":
                Rim(pen, InkOf(call), call.Int(1, 0), call.Int(2, -1));
                break;
            case "shade":
                // The "+" pass reads the canvas after the "-" pass, so a pixel on both edges is
                // inked twice, the second time from its new colour.
                Rim(pen, inks.Parse("-", 0), call.Int(0, 1), call.Int(0, 1));
                Rim(pen, inks.Parse("+", 0), 0, -1);
                break;
            case "mirror":
                Mirror(pen.Canvas);
                break;
            case "swap":
                var swap = Swapper([.. call.Statement.Words.Select(call.Expand)]);
                pen.Fill(spot => swap(spot.Under), pen.Everything);
                break;
            case "wave":
                Wave(call, pen);
                break;
            default:
                return false;
        }
        return true;
    }

    private static Pen Snapshot(Pen pen) => pen with { Canvas = pen.Canvas.Copy() };

    /// <summary>A step such as "--" is taken from the colour being outlined.</summary>
    private void Outline(Call call, Pen pen)
    {
        var (before, tone) = (Snapshot(pen), inks.Tone(call.Word(0, "--")));
        var around = call.Flag("corners") ? SidesAndCorners : Sides;
        // Testing the copy keeps the outline one pixel wide: a lone pixel at (5, 5) gains four
        // neighbours, or eight with corners, and those gain none.
        foreach (var (x, y) in pen.Everything.Points.Where(p => before[p.X, p.Y] == Palette.Clear))
        {
            foreach (var (dx, dy) in around)
            {
                if (before[x + dx, y + dy] != Palette.Clear)
                    pen.Plot(x, y, tone(before[x + dx, y + dy]));
            }
        }
    }

    private static void Rim(Pen pen, Ink ink, int dx, int dy)
    {
        var edge = pen.Everything.Points.Where(p => pen[p.X, p.Y] != Palette.Clear && pen[p.X + dx, p.Y + dy] == Palette.Clear);
        pen.Fill(ink, [.. edge]);
    }

    private static void Mirror(Canvas canvas)
    {
        // The halves don't overlap, so no copy is needed. At width 5, columns 0 and 1 go to 4 and
        // 3, and column 2 stays.
        foreach (var (x, y) in canvas.Points.Where(p => p.X < canvas.Width / 2))
            canvas[canvas.Width - 1 - x, y] = canvas[x, y];
    }

    private static void Wave(Call call, Pen pen)
    {
        var before = Snapshot(pen);
        var (reach, length, phase) = (call.Int(0), Math.Max(1, call.Int(1)), call.Option("phase", 0));
        // One full sine turn takes length rows. With reach 3, length 8 and phase 0, row 2 takes
        // its colours from 3 pixels further along x.
        foreach (var (x, y) in pen.Everything.Points)
            pen.Plot(x, y, before[x + Call.Round(reach * double.SinPi(2 * ((double)y / length + phase))), y]);
    }

    /// <summary>Each pair is a colour followed by the tone that replaces it.</summary>
    private Func<char, char> Swapper(string[] pairs)
    {
        // A colour without a pair maps to itself, so no pairs at all means no change, which Put
        // relies on. The last pair for a colour wins.
        Dictionary<char, char> swaps = [];
        foreach (string pair in pairs)
        {
            var tone = pair.Length > 1 ? inks.Tone(pair[1..]) : throw new FormatException($"'{pair}' is not a pair of colours");
            swaps[pair[0]] = tone(palette.Checked(pair[0]));
        }
        return colour => swaps.GetValueOrDefault(colour, colour);
    }
}
