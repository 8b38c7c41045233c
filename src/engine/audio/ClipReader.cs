using NVorbis;

namespace Quillpine.Engine.Audio;

/// <summary>One voice's view of a clip's frames. Short clips are decoded once and shared; long ones pass through a small window.</summary>
internal sealed class ClipReader : IDisposable
{
    private const float LongestKeptSeconds = 3;
    private const int WindowFrames = 2048;

    private readonly AudioClip clip;
    private readonly VorbisReader? stream;
    private readonly float[] window;
    private int start, count;

    public ClipReader(AudioClip clip)
    {
        this.clip = clip;
        if (clip.Length <= LongestKeptSeconds)
        {
            window = clip.Decoded ??= DecodeWhole(clip);
            count = clip.FrameCount;
        }
        else
        {
            window = new float[WindowFrames * clip.Channels];
            stream = new VorbisReader(clip.Path);
        }
    }

    public Vector2 this[int frame]
    {
        get
        {
            if (frame < start || frame >= start + count)
                MoveWindow(frame);
            var index = (frame - start) * clip.Channels;
            return new Vector2(window[index], window[index + clip.Channels - 1]);
        }
    }

    public void Dispose() => stream?.Dispose();

    private static float[] DecodeWhole(AudioClip clip)
    {
        using var file = new VorbisReader(clip.Path);
        var samples = new float[clip.FrameCount * clip.Channels];
        file.ReadSamples(samples);
        return samples;
    }

    private void MoveWindow(int frame)
    {
        var end = start + count;
        var kept = 0;
        if (count > 0 && frame >= end && frame < end + WindowFrames - 1)
        {
            // Interpolation looks one frame back, and that must not cost a seek.
            kept = clip.Channels;
            window.AsSpan(window.Length - kept).CopyTo(window);
            start = end - 1;
        }
        else
        {
            if (frame != end)
                stream!.SeekTo(frame);
            start = frame;
        }

        var read = stream!.ReadSamples(window.AsSpan(kept));
        window.AsSpan(kept + read).Clear();
        count = WindowFrames;
    }
}
