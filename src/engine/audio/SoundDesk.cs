using System.Runtime.InteropServices;
using NAudio.Effects;

namespace Quillpine.Engine.Audio;

/// <summary>
/// The mix itself. It keeps the voices that sound and the groups' strips, and makes fixed blocks of samples for whoever asks: the
/// device's own thread, or a test on the main one. The game's changes reach it as commands, a tick at a time, and each tick's are
/// heard one tick's worth of frames after the last one's, so that what a voice plays never depends on how the device asks for it.
/// Commands that come too late or too early, after a stall, are all carried out at once and the count begins again from there.
/// </summary>
internal sealed class SoundDesk
{
    /// <summary>A fifth of a tick, so that every tick's commands fall on the start of a block.</summary>
    public const int BlockFrames = AudioSystem.FramesPerTick / 5;

    private const int MostFramesAhead = 6 * AudioSystem.FramesPerTick;
    private const int CommandsAtFirst = 1024;

    private readonly Lock inboxGate = new(), mixGate = new();
    private readonly List<Command> inbox = new(CommandsAtFirst), waiting = new(CommandsAtFirst);
    private readonly List<Voice> voices = [];
    private readonly GroupStrip[] strips;
    public DecoderPool Decoders { get; } = new();
    private readonly Vector2[] block = new Vector2[BlockFrames], groupBlock = new Vector2[BlockFrames];
    private readonly LimiterEffect limiter = new() { CeilingDb = -1, TruePeak = false };
    private int handedOut = BlockFrames;
    private long frame;
    private (int Tick, long Frame)? anchor;
    private volatile int pulls;

    public SoundDesk(IEnumerable<AudioMixerGroup> groups)
    {
        strips = [.. groups.Select(group => new GroupStrip(group))];
        limiter.Configure(AudioSystem.Format);
    }

    /// <summary>How many times the mix has been asked for samples: a device that stops asking is gone.</summary>
    public int Pulls => pulls;

    /// <summary>Hands over one tick's commands, the last of them its <see cref="Order.Tick"/>.</summary>
    public void Send(List<Command> commands)
    {
        lock (inboxGate)
            inbox.AddRange(commands);
    }

    /// <summary>Fills the buffer with the next interleaved stereo samples, all within -1 to 1.</summary>
    public void Read(Span<float> samples)
    {
        pulls++;
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (mixGate)
        {
            while (!frames.IsEmpty)
            {
                if (handedOut == BlockFrames)
                    MixBlock();
                var count = Math.Min(frames.Length, BlockFrames - handedOut);
                block.AsSpan(handedOut, count).CopyTo(frames);
                frames = frames[count..];
                handedOut += count;
            }
        }
    }

    /// <summary>Lets time pass unheard, when nothing asks for the sound.</summary>
    public void Skip(int frames)
    {
        lock (mixGate)
        {
            Collect();
            CarryOut(waiting.Count);
            foreach (var voice in voices)
                voice.Skip(frames);
            voices.RemoveAll(static voice => voice.IsFinished);
            (frame, handedOut, anchor) = (frame + frames, BlockFrames, null);
        }
    }

    private void Collect()
    {
        lock (inboxGate)
        {
            waiting.AddRange(inbox);
            inbox.Clear();
        }
    }

    /// <summary>Carries out the ticks that are due by the start of this block.</summary>
    private void CarryDue()
    {
        var done = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].Order != Order.Tick)
                continue;
            var due = anchor is { } at ? at.Frame + ((long)(waiting[i].Number - at.Tick) * AudioSystem.FramesPerTick) : -1;
            if (due > frame && due <= frame + MostFramesAhead)
                break;
            if (due != frame)
            {
                // Out of step: everything that has come is heard now.
                CarryOut(waiting.Count);
                return;
            }
            done = i + 1;
        }
        CarryOut(done);
    }

    /// <summary>Carries out the first commands, up to the last whole tick among them, and counts on from that tick.</summary>
    private void CarryOut(int count)
    {
        if (count == 0)
            return;
        var last = waiting.FindLastIndex(count - 1, count, static command => command.Order == Order.Tick);
        for (var i = 0; i <= last; i++)
        {
            var command = waiting[i];
            switch (command.Order)
            {
                case Order.Start:
                    voices.Add(command.Voice!);
                    break;
                case Order.Group:
                    strips[command.Number].Set(command);
                    break;
                case Order.Tick:
                    anchor = (command.Number, frame);
                    break;
                default:
                    command.Voice!.Obey(command);
                    break;
            }
        }
        waiting.RemoveRange(0, last + 1);
    }

    private void MixBlock()
    {
        Collect();
        CarryDue();
        var output = block.AsSpan();
        output.Clear();
        var mix = groupBlock.AsSpan();
        for (var group = 0; group < strips.Length; group++)
        {
            mix.Clear();
            foreach (var voice in voices)
            {
                if (!voice.IsFinished && voice.Group == group)
                    Mix(voice, mix);
            }
            strips[group].Process(mix);
            for (var i = 0; i < mix.Length; i++)
                output[i] += mix[i];
        }
        limiter.Process(MemoryMarshal.Cast<Vector2, float>(output));
        voices.RemoveAll(static voice => voice.IsFinished);
        (frame, handedOut) = (frame + BlockFrames, 0);
    }

    /// <summary>A damaged file costs its own sound, not the run.</summary>
    private void Mix(Voice voice, Span<Vector2> mix)
    {
        try
        {
            voice.MixInto(mix, Decoders);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, voice.Clip.Name);
            voice.Finish();
        }
    }
}
