/*
 * Copies ready-made pixels onto the canvas: rows written in the source, frames of other pictures,
 * and lettering. DrawStamp picks the method by statement name and returns false for other names.
 * Grid and Put follow the frame field that Paint advances, so a stamp animates along with its
 * picture. Both plot pixel by pixel, while Text gathers its dots first, so that one ink spans the
 * whole line.
 */
namespace Quillpine.Assets.Pictures;

public sealed partial class Painter
{
    /// <summary>The frames of the picture "kit/letters", in order.</summary>
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789.-:!?&";

    private bool DrawStamp(Call call, Pen pen)
    {
        switch (call.Statement.Name)
        {
            case Statement.Grid:
                Grid(call, pen);
                break;
            case "put":
                Put(call, pen);
                break;
            case "text":
                Text(call, pen);
                break;
            default:
                return false;
        }
        return true;
    }

    private void Grid(Call call, Pen pen)
    {
        foreach (var (y, row) in call.Statement.Words.Index())
        {
            string[] frames = row.Split('|');
            // Rows cycle separately: in frame 3 a row with two cells shows cell 1, and a row with
            // one cell shows that. Dots and spaces leave the canvas as it is.
            foreach (var (x, letter) in frames[frame % frames.Length].Index().Where(cell => cell.Item is not (Palette.Clear or ' ')))
                pen.Plot(x, y, inks.Tone($"{letter}")(pen[x, y]));
        }
    }

    private void Put(Call call, Pen pen)
    {
        string[] name = call.Word(0).Split('@');
        var frames = library.Frames(name[0], call.Statement.Folder, picture.Folder);
        // A number after "@" picks the frame, wrapped to the count, so 5 of 4 frames gives 1;
        // otherwise the current frame is used.
        var stamp = frames[Noise.Mod(name.Length > 1 ? (int)Math.Floor(call.Evaluate(name[1])) : frame, frames.Length)];
        var (left, top, scale) = (call.Int(1, 0), call.Int(2, 0), call.Option("scale", 1));
        var (flipX, flipY) = (call.Flag("flip") ? -1 : 1, call.Flag("flipy") ? -1 : 1);
        var (sin, cos) = double.SinCosPi(call.Option("turn", 0) / 180);
        var swap = Swapper(call.Option("swap")?.Split(',') ?? []);
        var tone = inks.Tone(call.Option("tone") ?? "_");

        var box = new Box(0, 0, Call.Round(stamp.Width * scale), Call.Round(stamp.Height * scale));
        // A turned stamp sticks out of its box, so the area grows by half the longer side all
        // round. Turns of 0 and 180 have a sine of 0 and need none.
        foreach (var (x, y) in box.Shrunk(sin == 0 ? 0 : -Math.Max(box.Width, box.Height) / 2).Points)
        {
            // The nudge keeps quarter turns of odd-by-even stamps off the boundaries between pixels.
            double dx = (x + 0.501 - box.Width / 2.0) / scale, dy = (y + 0.501 - box.Height / 2.0) / scale;
            // Works backwards from target to source pixel, so enlarging leaves no holes. At scale
            // 2 and stamp width 4, x = 5 gives floor(0.7505 + 2) = 2.
            int u = (int)Math.Floor((dx * cos + dy * sin) * flipX + stamp.Width / 2.0);
            int v = (int)Math.Floor((dy * cos - dx * sin) * flipY + stamp.Height / 2.0);
            if (u >= 0 && u < stamp.Width && !stamp.IsClear(u, v))
                pen.Plot(left + x, top + y, tone(swap(stamp[u, v])));
        }
    }

    private void Text(Call call, Pen pen)
    {
        var font = library.Frames("letters");
        var (x, y, scale) = (call.Int(1), call.Int(2), (int)call.Option("scale", 1));
        HashSet<(int X, int Y)> points = [];
        foreach (char letter in call.Word(3).ToUpperInvariant())
        {
            // A space or unknown character has index -1 and so no glyph, and moves x on by 3. A
            // glyph whose last dot is in column 3 moves it by 5, leaving one blank column.
            var glyph = font.ElementAtOrDefault(Letters.IndexOf(letter));
            var dots = glyph?.Points.Where(p => !glyph.IsClear(p.X, p.Y)).ToList() ?? [];
            points.UnionWith(dots.SelectMany(p => new Box(x + p.X * scale, y + p.Y * scale, scale, scale).Points));
            x += (dots.Count > 0 ? dots.Max(p => p.X) + 2 : 3) * scale;
        }
        pen.Fill(InkOf(call), points);
    }
}
