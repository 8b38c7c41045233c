// An alias, because some of the projects that share this file see the namespace already and some don't.
using AudioSystem = Quillpine.Engine.Audio.AudioSystem;

namespace Quillpine.Tests;

/// <summary>The left channel of what the speakers would have played.</summary>
public sealed class Recording(float[] samples)
{
    public float[] Samples => samples;
    public float Peak => samples.Max(Math.Abs);
    public float Level => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The sharpest corner in the wave. In a soft sound, a click stands far above the rest.</summary>
    public float Sharpness =>
        Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - (2 * samples[i - 1]) + samples[i - 2]));

    /// <summary>Ticks the world and pulls its sound, in uneven helpings as a device does.</summary>
    public static Recording Of(float seconds, Action<int>? beforeTick = null)
    {
        var left = new List<float>();
        for (var tick = 0; tick < MathF.Round(seconds * Time.TicksPerSecond); tick++)
        {
            beforeTick?.Invoke(tick);
            World.Current.Tick();
            var buffer = new float[(AudioSystem.FramesPerTick + (((tick % 3) - 1) * 400)) * AudioSystem.Channels];
            World.Current.System<AudioSystem>().Read(buffer);
            left.AddRange(buffer.Where((_, i) => i % AudioSystem.Channels == 0));
        }
        return new Recording([.. left]);
    }

    public Recording Cut(double from, float seconds) =>
        new(samples.AsSpan((int)Math.Round(from * AudioSystem.SampleRate), (int)(seconds * AudioSystem.SampleRate)).ToArray());

    public Recording Minus(Recording other) => new([.. samples.Zip(other.Samples, (mine, theirs) => mine - theirs)]);
}
