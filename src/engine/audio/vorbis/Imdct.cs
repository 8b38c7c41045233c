namespace Quillpine.Engine.Audio.Vorbis;

/// <summary>
/// The inverse modified cosine transform of one block size: <c>n/2</c> coefficients into <c>n</c> samples, through a complex FFT of
/// <c>n/4</c> points.
/// </summary>
internal sealed class Imdct
{
    private readonly int size, half, quarter;
    private readonly float[] preCos, preSin, postCos, postSin;
    private readonly float[] turnCos, turnSin;
    private readonly int[] reversed;
    private readonly float[] re, im, folded;

    public Imdct(int size)
    {
        (this.size, half, quarter) = (size, size / 2, size / 4);
        (preCos, preSin, postCos, postSin) = (new float[quarter], new float[quarter], new float[quarter], new float[quarter]);
        for (var k = 0; k < quarter; k++)
        {
            var pre = -Math.PI * k / half;
            var post = -Math.PI * (k + 0.25) / half;
            (preCos[k], preSin[k], postCos[k], postSin[k]) = ((float)Math.Cos(pre), (float)Math.Sin(pre), (float)Math.Cos(post), (float)Math.Sin(post));
        }
        (turnCos, turnSin) = (new float[quarter / 2], new float[quarter / 2]);
        for (var k = 0; k < quarter / 2; k++)
            (turnCos[k], turnSin[k]) = ((float)Math.Cos(-2 * Math.PI * k / quarter), (float)Math.Sin(-2 * Math.PI * k / quarter));
        reversed = new int[quarter];
        var bits = BitOperations.Log2((uint)quarter);
        for (var k = 0; k < quarter; k++)
        {
            var r = 0;
            for (var b = 0; b < bits; b++)
                r |= ((k >> b) & 1) << (bits - 1 - b);
            reversed[k] = r;
        }
        (re, im, folded) = (new float[quarter], new float[quarter], new float[half]);
    }

    /// <summary>Transforms <c>n/2</c> coefficients into <c>n</c> samples.</summary>
    public void Inverse(float[] coefficients, float[] samples)
    {
        // Even coefficients and odd ones from the top, as one complex sequence, turned a little and put in bit-reversed order.
        for (var k = 0; k < quarter; k++)
        {
            var (a, b) = (coefficients[2 * k], coefficients[half - 1 - (2 * k)]);
            var at = reversed[k];
            re[at] = (a * preCos[k]) - (b * preSin[k]);
            im[at] = (a * preSin[k]) + (b * preCos[k]);
        }

        Transform();

        // A cosine transform of the fourth kind, whose halves come out interleaved from either end.
        for (var j = 0; j < quarter; j++)
        {
            var (a, b) = (re[j], im[j]);
            folded[2 * j] = (a * postCos[j]) - (b * postSin[j]);
            folded[half - 1 - (2 * j)] = -((a * postSin[j]) + (b * postCos[j]));
        }

        // Unfolded over the block: its first quarter rises out of the second half, and the rest mirrors and turns it over.
        var threeQuarters = half + quarter;
        for (var n = 0; n < quarter; n++)
            samples[n] = folded[n + quarter];
        for (var n = quarter; n < threeQuarters; n++)
            samples[n] = -folded[threeQuarters - 1 - n];
        for (var n = threeQuarters; n < size; n++)
            samples[n] = -folded[n - threeQuarters];
    }

    private void Transform()
    {
        var stride = quarter / 2;
        for (var span = 1; span < quarter; span *= 2, stride /= 2)
        {
            for (var group = 0; group < quarter; group += span * 2)
            {
                for (var k = 0; k < span; k++)
                {
                    var (c, s) = (turnCos[k * stride], turnSin[k * stride]);
                    var (top, bottom) = (group + k, group + k + span);
                    var tr = (re[bottom] * c) - (im[bottom] * s);
                    var ti = (re[bottom] * s) + (im[bottom] * c);
                    (re[bottom], im[bottom]) = (re[top] - tr, im[top] - ti);
                    re[top] += tr;
                    im[top] += ti;
                }
            }
        }
    }
}
