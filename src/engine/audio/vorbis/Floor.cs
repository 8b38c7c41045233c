/*
 * Turns a few heights sent in each packet into a curve of linear gains, one per spectrum bin. The
 * constructor reads the fixed layout from the stream's setup: where the points lie, their sorted
 * order and each one's neighbours. Decode then reads one height per point into ys, Place resolves
 * those into finals and isDrawn, and Draw joins the drawn points through Line. Those three arrays
 * are working space reused from packet to packet, so calls on one instance must not overlap.
 */
namespace Quillpine.Engine.Audio.Vorbis;

/// <summary>A spectral envelope drawn as straight lines in decibels through points that each packet places.</summary>
internal sealed class Floor
{
    /// <summary>
    /// How many heights a point can take, by multiplier less one. Height times multiplier indexes
    /// Amplitudes, so a coarser range still spans the table: 127 * 2 is 254 and 85 * 3 is 255.
    /// </summary>
    private static readonly int[] Ranges = [256, 128, 86, 64];

    /// <summary>From about −140 dB up to 0 dB, in even steps.</summary>
    private static readonly float[] Amplitudes = MakeAmplitudes();

    private readonly int[] partitionClasses;
    private readonly int[] classDimensions, classSubBits, classMasters;
    private readonly int[][] subBooks;
    private readonly int multiplier, range, rangeBits;
    private readonly int[] xs;

    /// <summary>The points in order along the spectrum, and each point's nearest placed neighbours below and above.</summary>
    private readonly int[] sorted, lows, highs;

    private readonly int[] ys, finals;
    private readonly bool[] isDrawn;

    public Floor(BitReader bits, int books)
    {
        if (bits.Read(16) != 1)
            throw new InvalidDataException("this kind of floor is not supported");
        partitionClasses = new int[bits.Read(5)];
        var classes = 0;
        for (var i = 0; i < partitionClasses.Length; i++)
        {
            partitionClasses[i] = (int)bits.Read(4);
            classes = Math.Max(classes, partitionClasses[i] + 1);
        }
        (classDimensions, classSubBits, classMasters, subBooks) = (new int[classes], new int[classes], new int[classes], new int[classes][]);
        for (var i = 0; i < classes; i++)
        {
            classDimensions[i] = (int)bits.Read(3) + 1;
            classSubBits[i] = (int)bits.Read(2);
            if (classSubBits[i] != 0)
                classMasters[i] = Book(bits.Read(8), books);
            subBooks[i] = new int[1 << classSubBits[i]];
            // Book numbers are sent one too high so that 0 can mean none: 0 becomes -1 and 5
            // becomes 4, hence the limit of books + 1.
            for (var j = 0; j < subBooks[i].Length; j++)
                subBooks[i][j] = Book(bits.Read(8), books + 1) - 1;
        }
        multiplier = (int)bits.Read(2) + 1;
        range = Ranges[multiplier - 1];
        rangeBits = (int)bits.Read(4);
        // The two ends are implied, not sent, and must stay at indices 0 and 1: the neighbour
        // search starts from them and Decode reads their heights first.
        var points = new List<int> { 0, 1 << rangeBits };
        foreach (var partitionClass in partitionClasses)
        {
            for (var j = 0; j < classDimensions[partitionClass]; j++)
                points.Add((int)bits.Read(rangeBits));
        }
        xs = [.. points];
        sorted = [.. Enumerable.Range(0, xs.Length).OrderBy(i => xs[i])];
        (lows, highs) = (new int[xs.Length], new int[xs.Length]);
        // Only earlier points count as neighbours, because Place works in this order and needs
        // their final heights. With xs of 0, 128, 64, 32, the last point gets low 0 and high 2,
        // which is x = 64.
        for (var i = 2; i < xs.Length; i++)
        {
            var (low, high) = (0, 1);
            for (var j = 0; j < i; j++)
            {
                if (xs[j] < xs[i] && xs[j] > xs[low])
                    low = j;
                if (xs[j] > xs[i] && xs[j] < xs[high])
                    high = j;
            }
            (lows[i], highs[i]) = (low, high);
        }
        (ys, finals, isDrawn) = (new int[xs.Length], new int[xs.Length], new bool[xs.Length]);
    }

    /// <summary>Draws this packet's envelope over the first <paramref name="count"/> bins, or returns false where it has none.</summary>
    public bool Decode(BitReader bits, Codebook[] books, float[] curve, int count)
    {
        if (!bits.ReadFlag())
            return false;
        var valueBits = BitReader.BitsFor(range - 1);
        ys[0] = (int)bits.Read(valueBits);
        ys[1] = (int)bits.Read(valueBits);
        var at = 2;
        foreach (var partitionClass in partitionClasses)
        {
            var subBits = classSubBits[partitionClass];
            // One master codeword holds the choices for the whole partition, lowest bits first.
            // With two sub-bits, 27 makes choices 3, 2 and 1 in turn.
            var choice = subBits == 0 ? 0 : books[classMasters[partitionClass]].Decode(bits);
            for (var j = 0; j < classDimensions[partitionClass]; j++)
            {
                var book = subBooks[partitionClass][choice & ((1 << subBits) - 1)];
                choice >>= subBits;
                ys[at++] = book < 0 ? 0 : books[book].Decode(bits);
            }
        }
        if (bits.IsOver)
            return false;

        Place();
        Draw(curve, count);
        return true;
    }

    private static int Book(uint number, int books) =>
        number < books ? (int)number : throw new InvalidDataException("a floor names a codebook that isn't there");

    private static float[] MakeAmplitudes()
    {
        // The quietest step is a little over 1e-7; each step up is the same ratio, and the last is 1.
        const double Quietest = 1.0649863e-07;
        var amplitudes = new float[256];
        for (var i = 0; i < amplitudes.Length; i++)
            amplitudes[i] = (float)Math.Pow(Quietest, (255 - i) / 255.0);
        return amplitudes;
    }

    /// <summary>Each point is sent as an offset from the line through its neighbours, folded to fit the room on either side.</summary>
    private void Place()
    {
        (finals[0], finals[1]) = (ys[0], ys[1]);
        isDrawn[0] = isDrawn[1] = true;
        for (var i = 2; i < xs.Length; i++)
        {
            var (low, high) = (lows[i], highs[i]);
            var predicted = PointOn(xs[low], finals[low], xs[high], finals[high], xs[i]);
            var value = ys[i];
            var highRoom = range - predicted;
            var lowRoom = predicted;
            var room = Math.Min(highRoom, lowRoom) * 2;
            if (value == 0)
            {
                isDrawn[i] = false;
                finals[i] = predicted;
                continue;
            }
            // A point that carries an offset also brings its neighbours into the drawing, even one
            // marked undrawn earlier, since its height was measured from them.
            isDrawn[low] = isDrawn[high] = isDrawn[i] = true;
            // Small values alternate between up (even) and down (odd) until the narrower side is
            // full; from there they run on into the wider side. With range 128 and predicted 100,
            // room is 56: 4 gives 102, 5 gives 97, and 60 gives 100 - 60 + 28 - 1 = 67.
            if (value >= room)
                finals[i] = highRoom > lowRoom ? value - lowRoom + predicted : predicted - value + highRoom - 1;
            else
                finals[i] = (value & 1) != 0 ? predicted - ((value + 1) / 2) : predicted + (value / 2);
        }
    }

    private void Draw(float[] curve, int count)
    {
        var (lastX, lastY) = (0, finals[sorted[0]] * multiplier);
        for (var s = 1; s < sorted.Length; s++)
        {
            var i = sorted[s];
            if (!isDrawn[i])
                continue;
            var (x, y) = (xs[i], finals[i] * multiplier);
            Line(curve, count, lastX, lastY, x, y);
            (lastX, lastY) = (x, y);
        }
        for (var x = lastX; x < count; x++)
            curve[x] = Amplitudes[Maths.Clamp(lastY, 0, 255)];
    }

    /// <summary>
    /// Whole-number interpolation; the offset is cut down, so results lean towards y0. From (0, 10)
    /// to (4, 3), x = 3 gives 10 - 21 / 4 = 5.
    /// </summary>
    private static int PointOn(int x0, int y0, int x1, int y1, int x)
    {
        var dy = y1 - y0;
        var offset = Math.Abs(dy) * (x - x0) / (x1 - x0);
        return dy < 0 ? y0 - offset : y0 + offset;
    }

    /// <summary>
    /// Walks the line without dividing at each bin: y moves by the whole step, and by one more
    /// whenever the gathered remainder reaches dx. For dy = -7 and dx = 4 the step is -1 and the
    /// rest 3, so from 10 it writes 10, 9, 7, 5.
    /// </summary>
    private static void Line(float[] curve, int count, int x0, int y0, int x1, int y1)
    {
        var dy = y1 - y0;
        var dx = x1 - x0;
        var step = dy / dx;
        var stepAndOne = dy < 0 ? step - 1 : step + 1;
        var rest = Math.Abs(dy) - (Math.Abs(step) * dx);
        var (y, error) = (y0, 0);
        // The bin at x1 is left to the next line or to Draw's tail. Clipping only the end keeps
        // the slope of the full line.
        var end = Math.Min(x1, count);
        if (x0 < end)
            curve[x0] = Amplitudes[Maths.Clamp(y, 0, 255)];
        for (var x = x0 + 1; x < end; x++)
        {
            error += rest;
            if (error >= dx)
            {
                error -= dx;
                y += stepAndOne;
            }
            else
            {
                y += step;
            }
            curve[x] = Amplitudes[Maths.Clamp(y, 0, 255)];
        }
    }
}
