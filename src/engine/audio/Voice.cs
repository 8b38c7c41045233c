namespace Quillpine.Engine.Audio;

/// <summary>
/// One playing of a clip. The game asks for its changes on the main thread; the mix carries them out wherever it runs, and tells back
/// where the voice has got to and whether it has ended. It never starts, changes or stops with a click.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot)
{
    /// <summary>The share of the way to its target that a gain covers in one frame: most of it in five milliseconds.</summary>
    public const float Smoothing = 200f / AudioSystem.SampleRate;

    public const float Inaudible = 1e-4f;

    // What the game has asked for. Only the main thread touches these.
    private bool isReleased;
    private int seeksAsked;
    private double placeAsked;

    // What the mix tells back.
    private volatile bool isFinished, hasSounded;
    private volatile int seeksDone;
    private double placeHeard;

    // The mix's own.
    private ClipReader? reader;
    private double position, step;
    private float gain, target;
    private bool loops, isLetGo;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public int Group { get; private set; }

    /// <summary>False from the moment it is stopped, although it takes a few milliseconds more to die away.</summary>
    public bool IsPlaying => !isReleased && !isFinished;

    public bool IsFinished => isFinished;

    /// <summary>Whether any of it has reached the output yet.</summary>
    public bool HasSounded => hasSounded;

    /// <summary>Where the sound is, or where it was last sent and has not yet arrived.</summary>
    public float Time => (float)((seeksDone == seeksAsked ? Volatile.Read(ref placeHeard) : placeAsked) / clip.SampleRate);

    /// <summary>How the source's knobs stand now, as the mix is to hear them.</summary>
    public Command Tune(int group) =>
        new(Order.Tune, this, group, volumeScale * Maths.Clamp01(source.volume), Math.Max(source.pitch, 0), source.loop && !isOneShot);

    public Command Seek(float seconds)
    {
        placeAsked = Maths.Clamp(Math.Round((double)seconds * clip.SampleRate), 0, clip.FrameCount - 1);
        return new Command(Order.Seek, this, ++seeksAsked, Place: placeAsked);
    }

    /// <summary>Goes to where the leader is, by the time the mix hears this, and that far on.</summary>
    public Command Follow(Voice leader, float seconds)
    {
        placeAsked = Maths.Clamp(Math.Round((double)(leader.Time + seconds) * clip.SampleRate), 0, clip.FrameCount - 1);
        return new Command(Order.Seek, this, ++seeksAsked, Place: Math.Round((double)seconds * clip.SampleRate), Leader: leader);
    }

    public Command Release()
    {
        isReleased = true;
        return new Command(Order.Release, this);
    }

    /// <summary>Carries out a command, on the mix's side.</summary>
    public void Obey(in Command command)
    {
        switch (command.Order)
        {
            case Order.Tune:
                (Group, target, loops) = (command.Number, command.Volume, command.Loop);
                step = (double)command.Pitch * clip.SampleRate / AudioSystem.SampleRate;
                break;
            case Order.Seek:
                position = command.Leader is { } leader
                    ? Maths.Clamp((leader.position * clip.SampleRate / leader.Clip.SampleRate) + command.Place, 0, clip.FrameCount - 1)
                    : command.Place;
                Volatile.Write(ref placeHeard, position);
                seeksDone = command.Number;
                break;
            case Order.Release:
                isLetGo = true;
                if (!hasSounded)
                    Finish();
                break;
        }
    }

    /// <summary>Sets up what the mix will read, on the game's thread, before the mix is told to start.</summary>
    public void Prepare(DecoderPool decoders) => (reader = new ClipReader(clip, decoders)).Prepare();

    /// <summary>Lets time pass unheard.</summary>
    public void Skip(int frames)
    {
        Advance(step * frames);
        if (isLetGo)
            Finish();
        Volatile.Write(ref placeHeard, position);
    }

    public void MixInto(Span<Vector2> mix, DecoderPool decoders)
    {
        var aim = isLetGo ? 0 : target;
        if (aim == 0 && gain == 0 && !isLetGo)
        {
            // A stem held silent is not decoded, and lets its decoder go; it goes on from wherever it has got to when it is heard.
            reader?.Close();
            Skip(mix.Length);
            return;
        }
        var frames = reader ??= new ClipReader(clip, decoders);
        if (!hasSounded)
        {
            // A clip's own beginning keeps its attack; anywhere else has to be faded into.
            gain = position == 0 ? aim : 0;
            hasSounded = true;
        }

        for (var i = 0; i < mix.Length && !isFinished; i++)
        {
            gain += (aim - gain) * Smoothing;
            mix[i] += Resampler.Read(frames, position, step) * gain;
            Advance(step);
        }

        if (Math.Abs(aim - gain) < Inaudible)
            gain = aim;
        if (isLetGo && gain == 0)
            Finish();
        Volatile.Write(ref placeHeard, position);
    }

    public void Finish()
    {
        isFinished = true;
        reader?.Close();
    }

    private void Advance(double frames)
    {
        position += frames;
        if (position < clip.FrameCount)
            return;
        if (loops)
            position %= clip.FrameCount;
        else
            Finish();
    }
}

internal enum Order
{
    Start,
    Tune,
    Seek,
    Release,

    /// <summary>A group's knobs: its volume in decibels, its cut-off and its room.</summary>
    Group,

    /// <summary>Ends a tick's commands; its number is the tick's.</summary>
    Tick,
}

/// <summary>A change that the game asks of the mix. The fields' meaning depends on the order.</summary>
internal readonly record struct Command(
    Order Order, Voice? Voice = null, int Number = 0, float Volume = 0, float Pitch = 0, bool Loop = false, double Place = 0,
    Voice? Leader = null);
