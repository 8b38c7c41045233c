/*
 * Adds up sine partials, each with a gain and a frequency ratio chosen in the constructor from the
 * score line. Render splits a note into detuned unison voices, and RenderOne adds each voice to
 * the frames already there. Pitch and levels are worked out once per block of 32 frames, levels
 * are blended across the block, and a rotating complex number per partial carries its phase from
 * block to block.
 */
namespace Quillpine.Assets.Sound;

/// <summary>Builds every pitched wave from sine partials, so that none of them aliases.</summary>
internal sealed class Oscillator
{
    private const int MostPartials = 48;
    private const int Block = 32;
    private const float Highest = 11000;
    private const float VibratoOnset = 0.35f;
    private const float ScoopTime = 0.04f;

    private readonly ScoreLine line;
    private readonly float[] gains;
    private readonly float[] ratios;

    public Oscillator(ScoreLine line)
    {
        this.line = line;
        gains = line.Kind switch
        {
            "sine" => line.Numbers("partials") ?? [1],
            "saw" => Harmonics(n => 1f / n),
            "square" => Harmonics(n => n % 2 / (float)n),
            "pulse" => Harmonics(n => MathF.Sin(n * MathF.PI / 4) / n),
            "triangle" => Harmonics(n => MathF.Sin(n * MathF.PI / 2) / (n * n)),
            "voice" => Harmonics(n => MathF.Pow(n, -0.6f)),
            _ => throw line.Error($"'{line.Kind}' is neither a wave nor a known sound"),
        };
        // Paired with the gains by index, so a ratios option needs at least as many entries as
        // there are gains: 48 for a saw.
        ratios = line.Numbers("ratios") ?? Harmonics(n => n);
    }

    public void Render(Span<Vector2> frames, Note note, Random random)
    {
        var count = (int)line.Number("unison", 1);
        for (var i = 0; i < count; i++)
        {
            // Spreads the voices evenly from -1 to 1: three get -1, 0 and 1. A single voice stays
            // in the centre and in tune.
            var side = count == 1 ? 0 : 2f * i / (count - 1) - 1;
            var detuned = note with { Frequency = note.Frequency * Pitch.Ratio(side * line.Number("detune", 6) / 100) };
            // Dividing by the count keeps more voices from adding up to a higher peak. Random
            // phases stop them from starting in step.
            RenderOne(frames, detuned, Signal.Panned(side * line.Number("width", 0)) / count, count == 1 ? 0 : random.NextSingle());
        }
    }

    private static float[] Harmonics(Func<int, float> gain) => [.. Enumerable.Range(1, MostPartials).Select(gain)];

    private void RenderOne(Span<Vector2> frames, Note note, Vector2 sides, float phase)
    {
        var glide = line.Sweep("freq") ?? line.Sweep("ratio");
        var vibrato = line.Numbers("vibrato") ?? [0, 0];
        var vowels = line.Kind == "voice" ? line.Option("vowel") ?? note.Vowels : null;
        var (damp, scoop) = (line.Number("damp", 0), line.Number("scoop", 0));
        var phasors = gains.Select((_, k) => Complex.FromPolarCoordinates(1, Math.Tau * phase * ratios[k])).ToArray();
        float[]? previous = null;

        for (var start = 0; start < frames.Length; start += Block)
        {
            var time = (float)start / Signal.Rate;
            var progress = time / note.Hold;
            // Vibrato grows in over the first 0.35 seconds, unless the line has a len.
            var depth = vibrato[1] * (line.Has("len") ? 1 : Math.Min(time / VibratoOnset, 1));
            // Both terms are in semitones. The scoop starts the note flat by its full amount, and
            // about a third of that is left after 0.04 seconds.
            var bend = depth * MathF.Sin(MathF.Tau * (vibrato[0] * time + phase)) - scoop * MathF.Exp(-time / ScoopTime);
            var frequency = note.Frequency * (glide?.At(progress) ?? 1) * Pitch.Ratio(bend);

            var levels = new float[gains.Length];
            // Stops at the first partial that reaches 11000 Hz and leaves the rest at zero, so
            // ratios should rise. A 440 Hz note with whole ratios keeps 24, as the 25th lands on
            // the limit.
            for (var k = 0; k < gains.Length && frequency * ratios[k] < Highest; k++)
            {
                // Higher partials die away faster, while the first is not damped at all.
                levels[k] = gains[k] * MathF.Exp(-time * damp * (ratios[k] - ratios[0]));
                if (vowels != null)
                    levels[k] *= Vowels.Gain(Vowels.Formants(vowels, progress), frequency * ratios[k]);
            }
            // The first block has nothing to blend from, so it starts at its own levels.
            previous ??= levels;

            var block = frames.Slice(start, Math.Min(Block, frames.Length - start));
            for (var k = 0; k < gains.Length; k++)
            {
                if (levels[k] == 0 && previous[k] == 0)
                    continue;

                var turn = Complex.FromPolarCoordinates(1, Math.Tau * frequency * ratios[k] / Signal.Rate);
                for (var i = 0; i < block.Length; i++)
                {
                    block[i] += sides * (float.Lerp(previous[k], levels[k], (float)i / Block) * (float)phasors[k].Imaginary);
                    // Turning the old phasor, instead of computing the sine from the time, keeps
                    // the wave unbroken when the frequency changes between blocks.
                    phasors[k] *= turn;
                }
            }
            previous = levels;
        }
    }
}
