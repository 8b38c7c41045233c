/*
 * Filters stereo frames in place, carrying two state vectors from each frame to the next, so a
 * sound must go through in one call.
 */
namespace Quillpine.Assets.Sound;

/// <summary>A state-variable filter, which stays smooth while its frequency sweeps.</summary>
internal static class Filter
{
    public enum Pass { Low, Band, High }

    public static void Apply(Span<Vector2> frames, Pass pass, Sweep frequency, float q)
    {
        Vector2 first = default, second = default;
        for (var i = 0; i < frames.Length; i++)
        {
            // Worked out anew for every frame, because the sweep moves across the whole span.
            var g = MathF.Tan(MathF.PI * frequency.At((float)i / frames.Length) / Signal.Rate);
            var high = (frames[i] - (1 / q + g) * first - second) / (1 + g / q + g * g);
            var band = g * high + first;
            var low = g * band + second;
            first = g * high + band;
            second = g * band + low;
            // Dividing by q holds the band's peak gain at 1.
            frames[i] = pass switch { Pass.Low => low, Pass.Band => band / q, _ => high };
        }
    }
}
