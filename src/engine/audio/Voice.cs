namespace Quillpine.Engine.Audio;

/// <summary>One playing of a clip. It follows its source's volume and pitch, and never starts, changes or stops with a click.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    /// <summary>The share of the way to its target that a gain covers in one frame: most of it in five milliseconds.</summary>
    public const float Smoothing = 200f / AudioSystem.SampleRate;

    public const float Inaudible = 1e-4f;

    private ClipReader? reader;
    private double position;
    private float gain;
    private bool isReleased;

    public AudioSource Source => source;
    public AudioClip Clip => clip;

    /// <summary>False from the moment it is stopped, although it takes a few milliseconds more to die away.</summary>
    public bool IsPlaying => !isReleased && !IsFinished;

    public bool IsFinished { get; private set; }

    /// <summary>Whether any of it has reached the output yet.</summary>
    public bool HasSounded => reader is not null;

    public float Time
    {
        get => (float)(position / clip.SampleRate);
        set => position = Maths.Clamp(Math.Round((double)value * clip.SampleRate), 0, clip.FrameCount - 1);
    }

    private bool Loops => source.loop && !isOneShot;
    private double Step => (double)Math.Max(source.pitch, 0) * clip.SampleRate / AudioSystem.SampleRate;

    public void Release()
    {
        isReleased = true;
        if (!HasSounded)
            Finish();
    }

    /// <summary>Lets time pass unheard.</summary>
    public void Skip(int frames)
    {
        Advance(Step * frames);
        if (isReleased)
            Finish();
    }

    public void MixInto(Span<Vector2> mix)
    {
        var target = isReleased ? 0 : volume * Maths.Clamp01(source.volume);
        if (reader is null)
        {
            // A clip's own beginning keeps its attack; anywhere else has to be faded into.
            reader = new ClipReader(clip, World.Current.System<DecoderPool>());
            gain = position == 0 ? target : 0;
        }

        var step = Step;
        for (var i = 0; i < mix.Length && !IsFinished; i++)
        {
            var index = (int)position;
            var frame = reader[index];
            if (position > index && index + 1 < clip.FrameCount)
                frame = Vector2.Lerp(frame, reader[index + 1], (float)(position - index));
            gain += (target - gain) * Smoothing;
            mix[i] += frame * gain;
            Advance(step);
        }

        if (Math.Abs(target - gain) < Inaudible)
            gain = target;
        if (isReleased && gain == 0)
            Finish();
    }

    public void Finish()
    {
        IsFinished = true;
        reader?.Close();
    }

    private void Advance(double frames)
    {
        position += frames;
        if (position < clip.FrameCount)
            return;
        if (Loops)
            position %= clip.FrameCount;
        else
            Finish();
    }
}
