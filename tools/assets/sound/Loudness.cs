/*
 * Measures loudness in three passes. Weighted runs both channels through two filters and yields a
 * power for each frame, a sliding sum turns these into the mean powers of overlapping blocks, and
 * two gates then drop the quiet blocks before the rest are averaged. Averages are taken over
 * powers, and Level converts to decibels only for comparing and for the result.
 */
namespace Quillpine.Assets.Sound;

/// <summary>Loudness as a listener hears it: weighted towards the middle of the ear's range and gated against silences.</summary>
internal static class Loudness
{
    private const double BlockSeconds = 0.4, StepSeconds = 0.1, Offset = -0.691, AbsoluteGate = -70, RelativeGate = -10;

    /// <summary>The integrated loudness, in LUFS, of the frames from <paramref name="start"/> for <paramref name="length"/>.</summary>
    public static double Of(ReadOnlySpan<Vector2> frames, int start = 0, int length = -1)
    {
        frames = frames.Slice(start, length < 0 ? frames.Length - start : length);
        var weighted = Weighted(frames);
        // At 44100 frames a second these are 17640 and 4410, so each block shares three quarters
        // of its frames with the next.
        int block = Signal.FrameAt((float)BlockSeconds), step = Signal.FrameAt((float)StepSeconds);
        // Less than one full block cannot be measured and counts as silence.
        if (weighted.Length < block)
            return double.NegativeInfinity;

        // The running sum gives every block's mean square in one pass.
        var powers = new List<double>();
        double sum = 0;
        for (var i = 0; i < weighted.Length; i++)
        {
            sum += weighted[i] - (i >= block ? weighted[i - block] : 0);
            // The first block is complete at index 17639, and another follows every 4410 frames.
            // Adding and subtracting can leave the sum a hair below zero, whose logarithm would be
            // NaN, hence the floor.
            if (i + 1 >= block && (i + 1 - block) % step == 0)
                powers.Add(Math.Max(sum, 0) / block);
        }
        var heard = powers.Where(power => Level(power) > AbsoluteGate).ToList();
        if (heard.Count == 0)
            return double.NegativeInfinity;
        // The second gate depends on the mean of the blocks that passed the first, so the order
        // matters.
        var gate = Level(heard.Average()) + RelativeGate;
        return heard.Where(power => Level(power) > gate).DefaultIfEmpty(0).Average() is > 0 and var mean
            ? Level(mean) : double.NegativeInfinity;
    }

    /// <summary>
    /// Zero power gives negative infinity, which fails the absolute gate.
    /// </summary>
    private static double Level(double power) => Offset + 10 * Math.Log10(power);

    /// <summary>Each frame's weighted power, both channels summed.</summary>
    private static double[] Weighted(ReadOnlySpan<Vector2> frames)
    {
        var shelf = Shelf();
        var highPass = HighPass();
        // Biquad is a struct, so each array slot has its own copy and history, and the channels do
        // not mix. Next must be called on the array element itself, or only a copy would advance.
        var (left, right) = (new Biquad[] { shelf, highPass }, new Biquad[] { shelf, highPass });
        var power = new double[frames.Length];
        for (var i = 0; i < frames.Length; i++)
        {
            double x = frames[i].X, y = frames[i].Y;
            for (var stage = 0; stage < 2; stage++)
                (x, y) = (left[stage].Next(x), right[stage].Next(y));
            power[i] = x * x + y * y;
        }
        return power;
    }

    /// <summary>The head's lift of the high frequencies.</summary>
    private static Biquad Shelf()
    {
        const double Frequency = 1681.974450955533, Gain = 3.999843853973347, Q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * Frequency / Signal.Rate);
        var vh = Math.Pow(10, Gain / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + k / Q + k * k;
        // Dividing by a0 normalises the filter to the form that Biquad expects, with a leading
        // feedback coefficient of 1.
        return new Biquad(
            (vh + vb * k / Q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / Q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    /// <summary>The ear's deafness to the lowest frequencies.</summary>
    private static Biquad HighPass()
    {
        const double Frequency = 38.13547087602444, Q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * Frequency / Signal.Rate);
        var a0 = 1 + k / Q + k * k;
        // The coefficients 1, -2, 1 add up to zero, so a constant offset is removed entirely.
        return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        /// <summary>
        /// Moves the history on by one sample, so every sample must pass exactly once and in order.
        /// </summary>
        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
