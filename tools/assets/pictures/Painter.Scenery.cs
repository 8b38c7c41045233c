/*
 * Draws irregular scenery from random draws and seeded noise. DrawScenery picks the method by
 * statement name and returns false for other names, so that Run can try the next group. Scatter,
 * Grass and Ridge gather points and fill them against the whole box, so a gradient spans the box
 * and not just the painted pixels. Foliage and Cloud choose a tone for each pixel instead and
 * apply it to the colour already there. Stroke and Oval, shared with the plain shapes, supply the
 * blades and puffs.
 */
namespace Quillpine.Assets.Pictures;

public sealed partial class Painter
{
    private bool DrawScenery(Call call, Pen pen)
    {
        switch (call.Statement.Name)
        {
            case "scatter":
                Scatter(call, pen);
                break;
            case "grass":
                Grass(call, pen);
                break;
            case "ridge":
                Ridge(call, pen);
                break;
            case "foliage":
                Foliage(call, pen);
                break;
            case "cloud":
                Cloud(call, pen);
                break;
            default:
                return false;
        }
        return true;
    }

    private void Scatter(Call call, Pen pen)
    {
        var box = call.Box(1);
        int length = (int)call.Option("width", 1);
        // Specks are one row high and may run past the right edge of the box. Distinct matters
        // because Fill inks repeated points again, and an ink that depends on the colour below
        // would then act twice.
        var specks = Enumerable.Range(0, call.Int(5))
            .SelectMany(_ => new Box(call.Random(box.X, box.Right), call.Random(box.Y, box.Bottom), call.Random(1, length), 1).Points);
        pen.Fill(InkOf(call), box, specks.Distinct());
    }

    private void Grass(Call call, Pen pen)
    {
        var box = call.Box(1);
        HashSet<(int X, int Y)> blades = [];
        for (int x = box.X; x <= box.Right; x += call.Random(1, 2))
        {
            // The smooth noise gives neighbouring blades similar heights, and the random factor
            // sets them apart. A box height of 20 with both values at 0.5 gives 20 * 0.625 * 0.7 =
            // 8.75, so 8.
            int height = (int)(box.Height * (0.25 + 0.75 * Noise.Smooth(x / 6.0, 0, call.Seed)) * (0.4 + 0.6 * call.Random()));
            int lean = call.Random(-1, 1) * (1 + height / 5);
            // The lower half stands upright and only the upper half bends by lean, which for a
            // height of 8 is up to 2 pixels either way.
            blades.UnionWith(Stroke([(x, box.Bottom), (x, box.Bottom - height / 2), (x + lean, box.Bottom - height)], 1));
        }
        pen.Fill(InkOf(call), box, blades);
    }

    /// <summary>Hills or a treeline. The outline ends as it begins, so a ridge as wide as its picture tiles.</summary>
    private void Ridge(Call call, Pen pen)
    {
        var box = call.Box(1);
        double rise = call.Option("rise", box.Height / 2.0), span = call.Option("span", 60), rough = call.Option("rough", 1);
        double Height(double x) => Noise.Smooth(x / span, 0, call.Seed) * rise * 0.8
            + Noise.Smooth(x * 3 / span, 1, call.Seed) * rise * 0.2 + Noise.Smooth(x / 3, 2, call.Seed) * rough;
        // Blends over the last span columns towards the heights left of column 0, so that column
        // Width would equal column 0. At width 200 and span 60 the weight is 0 at column 140, 0.5
        // at 170 and 1 at 200. Column 0 itself has weight 0 only while span is no greater than the
        // width.
        double Top(int x) => double.Lerp(Height(x), Height(x - box.Width), Math.Clamp((x - box.Width) / span + 1, 0, 1));
        pen.Fill(InkOf(call), box, box.Points.Where(p => p.Y - box.Y >= Top(p.X - box.X)));
    }

    /// <summary>A crown of leaf clumps, lit from the upper left. Its colours run from dark to light.</summary>
    private void Foliage(Call call, Pen pen)
    {
        var tones = inks.Tones(call.Word(0));
        var box = call.Box(1);
        int size = (int)call.Option("size", Math.Clamp(Math.Min(box.Width, box.Height) / 4, 3, 8));
        var core = box.Shrunk(size * 2 / 3);
        // A 40 by 24 box has size 6 and tries 4 + 2880 / 72 = 44 clumps, less those outside the
        // core's ellipse. Lower clumps mostly come first, so that upper ones overlap them. ToList
        // finishes these random draws before the loop makes its own.
        var clumps = Enumerable.Range(0, 4 + box.Width * box.Height * 3 / (size * size * 2))
            .Select(_ => (X: call.Random(core.X, core.Right), Y: call.Random(core.Y, core.Bottom)))
            .Where(p => core.Radius(p.X, p.Y) <= 1).OrderByDescending(p => p.Y + call.Random(0, size * 2)).ToList();
        foreach (var (cx, cy) in clumps)
        {
            double exposure = 1 - 0.7 * (cy - box.Y) / box.Height - 0.3 * (cx - box.X) / box.Width + call.Random() * 0.2 - 0.1;
            foreach (var (x, y) in new Box(cx - size - 1, cy - size, size * 2 + 3, size * 2 + 1).Points)
            {
                double leaf = Noise.At(Noise.Cell(x + (y & 1), 2), Noise.Cell(y + (x >> 1 & 1), 2), call.Seed) - 0.5;
                // The 1.3 flattens the clump and the leaf noise frays its edge. At size 6 and leaf
                // 0 it reaches 5.4 pixels sideways but about 4.1 up and down.
                if (double.Hypot(x - cx, (y - cy) * 1.3) / size + leaf * 0.5 > 0.9)
                    continue;
                // Falls towards the lower right within the clump, as exposure does across the
                // crown. With 4 tones, a light of 0.6 picks index 2; the clamp catches values
                // outside the range.
                double light = exposure * 0.85 - (0.3 * (y - cy) + 0.12 * (x - cx)) / size + leaf * 0.25;
                pen.Plot(x, y, tones[Math.Clamp((int)(light * tones.Length), 0, tones.Length - 1)](pen[x, y]));
            }
        }
    }

    /// <summary>Puffs on a flat base that trails off in streaks. Its colours are the body, then the top edge, then the underside.</summary>
    private void Cloud(Call call, Pen pen)
    {
        var tones = inks.Tones(call.Word(0));
        var box = call.Box(1);
        HashSet<(int X, int Y)> shape = [];
        for (int x = box.X; x < box.Right - 4; x += call.Random(5, Math.Max(7, box.Height * 2 / 3)))
        {
            // Half a sine wave across the box makes the middle puffs tallest. At box height 25,
            // swell 1 and a random 0.5, height is 2 + (int)14.3 = 16 and width 25.
            double swell = Math.Sin(Math.PI * (x - box.X + 2) / box.Width);
            int height = 2 + (int)((box.Height - 3) * swell * (0.3 + 0.7 * call.Random())), width = height + 9;
            // The oval reaches below the box and is cut off above its last two rows, which gives
            // the flat base.
            shape.UnionWith(Oval(new Box(x - width / 2, box.Bottom - height - 1, width, height + 4)).Where(p => p.Y < box.Bottom - 1));
            shape.UnionWith(new Box(x - call.Random(0, 12), box.Bottom - call.Random(0, 2), call.Random(6, 22), 1).Points);
        }
        foreach (var (x, y) in shape)
        {
            // Needs the finished shape, since a puff added later could cover an edge. The
            // underside wins over the top edge: three solid rows, then two dithered ones above.
            bool top = !shape.Contains((x, y - 1)) || !shape.Contains((x - 1, y - 2));
            bool under = y >= box.Bottom - 2 || (y >= box.Bottom - 4 && Noise.Dither(x, y, 0.5));
            pen.Plot(x, y, tones[under && tones.Length > 2 ? 2 : top && tones.Length > 1 ? 1 : 0](pen[x, y]));
        }
    }
}
