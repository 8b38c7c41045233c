using System.Runtime.InteropServices;
using NAudio.Effects;
using NAudio.Wave;

namespace Quillpine.Engine.Audio;

/// <summary>
/// Everything that sounds, as one stream of samples that the host pulls on the main thread. While it is pulled, that is what moves
/// playback on. While it is not, the ticks do, and nothing is decoded.
/// </summary>
public sealed class AudioSystem : IWorldSystem
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const int FramesPerTick = SampleRate / Time.TicksPerSecond;

    private const int BlockFrames = 128;
    private const int MostVoices = 48;

    /// <summary>A device that has asked for nothing in this many ticks is taken to be gone.</summary>
    private const int PatienceTicks = 30;

    private readonly AudioMixer mixer = AudioMixer.Of(World.Current.Content);
    private readonly List<Voice> voices = [];
    private readonly Vector2[] groupBlock = new Vector2[BlockFrames];
    private LimiterEffect? limiter;
    private int ticksToWait;

    public TickPhase Phase => TickPhase.Audio;

    internal static WaveFormat Format { get; } = WaveFormat.CreateIeeeFloatWaveFormat(SampleRate, Channels);

    /// <summary>Fills the buffer with the next interleaved stereo samples, all within -1 to 1.</summary>
    public void Read(Span<float> samples)
    {
        ticksToWait = PatienceTicks;
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var start = 0; start < frames.Length; start += BlockFrames)
            MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));

        if (limiter is null)
        {
            limiter = new LimiterEffect { CeilingDb = -1, TruePeak = false };
            limiter.Configure(Format);
        }
        limiter.Process(samples);
    }

    public void Tick()
    {
        if (ticksToWait > 0)
        {
            ticksToWait--;
        }
        else
        {
            foreach (var voice in voices)
                voice.Skip(FramesPerTick);
        }
        voices.RemoveAll(static voice => voice.IsFinished);
    }

    internal void Start(Voice voice)
    {
        voices.Add(voice);
        if (voices.Count > MostVoices)
            voices.Where(each => each.IsPlaying).MaxBy(each => each.Source.priority)?.Release();
    }

    internal void Stop(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Release();
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && voice.IsPlaying)
                return true;
        }
        return false;
    }

    private void MixBlock(Span<Vector2> output)
    {
        var block = groupBlock.AsSpan(0, output.Length);
        foreach (var group in mixer.groups)
        {
            block.Clear();
            foreach (var voice in voices)
            {
                if (!voice.IsFinished && (voice.Source.output ?? mixer.groups[0]) == group)
                    Mix(voice, block);
            }
            group.Process(block, mixer);
            for (var i = 0; i < block.Length; i++)
                output[i] += block[i];
        }
    }

    /// <summary>A damaged file costs its own sound, not the run.</summary>
    private static void Mix(Voice voice, Span<Vector2> block)
    {
        try
        {
            voice.MixInto(block);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, voice.Clip.Name);
            voice.Finish();
        }
    }
}
