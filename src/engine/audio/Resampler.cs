namespace Quillpine.Engine.Audio;

/// <summary>
/// Reads a clip between its frames through a windowed sinc, so that a clip of a lower rate, or one played at another pitch, gains no
/// images of itself above the clip's own top. Where a voice falls on a frame and plays at the output's own rate, the frame is read
/// as it stands.
/// </summary>
internal static class Resampler
{
    /// <summary>The kernel's reach to each side, in frames of the clip at its own speed.</summary>
    public const int Reach = 16;

    /// <summary>Faster than this, the kernel widens no more: past an octave up a voice may alias a little.</summary>
    public const int WidestScale = 2;

    /// <summary>How far back a reader must keep what it has decoded, for the widest kernel that spans a window's edge.</summary>
    public const int History = 2 * Reach * WidestScale;

    private const int StepsPerFrame = 512;
    private const double KaiserBeta = 9;

    /// <summary>The kernel from 0 to <see cref="Reach"/>; it is even.</summary>
    private static readonly float[] Kernel = MakeKernel();

    public static Vector2 Read<TFrames>(TFrames reader, double position, double step)
        where TFrames : IFrames
    {
        var whole = Math.Floor(position);
        var frame = (int)whole;
        if (whole == position && step <= 1)
            return reader[frame];

        // Slower than the output, the clip's own top is the limit; faster, the output's is, and the kernel widens to match.
        var scale = Maths.Clamp(step, 1, WidestScale);
        var reach = Reach * scale;
        var (first, last) = ((int)Math.Floor(position - reach) + 1, (int)Math.Floor(position + reach));
        var (sum, weights) = (Vector2.Zero, 0f);
        for (var i = first; i <= last; i++)
        {
            var weight = At(Math.Abs(i - position) / scale);
            weights += weight;
            sum += reader[Maths.Clamp(i, 0, reader.FrameCount - 1)] * weight;
        }
        return weights == 0 ? Vector2.Zero : sum / weights;
    }

    private static float At(double distance)
    {
        var place = distance * StepsPerFrame;
        var index = (int)place;
        if (index >= Kernel.Length - 1)
            return 0;
        var share = (float)(place - index);
        return Kernel[index] + ((Kernel[index + 1] - Kernel[index]) * share);
    }

    private static float[] MakeKernel()
    {
        var kernel = new float[(Reach * StepsPerFrame) + 1];
        var norm = Bessel0(KaiserBeta);
        for (var i = 0; i < kernel.Length; i++)
        {
            var x = (double)i / StepsPerFrame;
            var sinc = x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
            var ratio = x / Reach;
            kernel[i] = (float)(sinc * Bessel0(KaiserBeta * Math.Sqrt(Math.Max(0, 1 - (ratio * ratio)))) / norm);
        }
        return kernel;
    }

    /// <summary>The modified Bessel function of the first kind, order zero, by its series.</summary>
    private static double Bessel0(double x)
    {
        var (sum, term) = (1.0, 1.0);
        for (var k = 1; k < 50 && term > 1e-12 * sum; k++)
        {
            term *= x * x / (4.0 * k * k);
            sum += term;
        }
        return sum;
    }
}

/// <summary>A clip's frames, one stereo pair each.</summary>
internal interface IFrames
{
    int FrameCount { get; }

    Vector2 this[int frame] { get; }
}
