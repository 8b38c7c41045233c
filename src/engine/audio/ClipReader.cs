using System.Diagnostics.CodeAnalysis;

namespace Quillpine.Engine.Audio;

/// <summary>One voice's view of a clip's frames. Short clips are decoded once and shared; long ones pass through a small window.</summary>
internal sealed class ClipReader : IFrames
{
    private const float LongestKeptSeconds = 0.5f;
    private const int WindowFrames = 2048;

    /// <summary>What stays of a window as it moves on, for the resampler to look back on.</summary>
    private const int Kept = Resampler.History;

    private readonly AudioClip clip;
    private readonly DecoderPool decoders;
    private readonly float[] window;
    private OggFile? file;
    private OggDecoder? decoder;
    private int start, end;
    private bool isStarted;

    public ClipReader(AudioClip clip, DecoderPool decoders)
    {
        (this.clip, this.decoders) = (clip, decoders);
        if (clip.Length <= LongestKeptSeconds)
        {
            window = clip.Decoded ??= DecodeWhole();
            end = clip.FrameCount;
        }
        else
        {
            window = new float[WindowFrames * clip.Channels];
        }
    }

    public int FrameCount => clip.FrameCount;

    /// <summary>Reads the file and sets up a decoder ahead of the first frame, where that costs the device no time.</summary>
    public void Prepare()
    {
        if (window != clip.Decoded)
            decoder ??= decoders.Take(file ??= decoders.FileOf(clip));
    }

    public Vector2 this[int frame]
    {
        get
        {
            if (frame < start || frame >= end)
                MoveWindow(frame);
            var index = (frame - start) * clip.Channels;
            return new Vector2(window[index], window[index + clip.Channels - 1]);
        }
    }

    /// <summary>
    /// Hands the decoder on to other readers. The file's packets are kept: a stem held silent may be heard again at any moment, and
    /// the device's thread must not wait for the disk then.
    /// </summary>
    public void Close()
    {
        if (decoder is not null)
            decoders.Return(decoder);
        (decoder, isStarted) = (null, false);
    }

    [MemberNotNull(nameof(decoder))]
    private int StartDecoder(int frame)
    {
        file ??= decoders.FileOf(clip);
        decoder ??= decoders.Take(file);
        isStarted = true;
        return decoder.Start(file, frame);
    }

    private float[] DecodeWhole()
    {
        var samples = new float[clip.FrameCount * clip.Channels];
        StartDecoder(0);
        decoder.Read(samples, 0);
        Close();
        return samples;
    }

    private void MoveWindow(int frame)
    {
        // From earlier, since the first frames of a fresh window are left over from elsewhere.
        if (decoder is null || !isStarted || frame < start || frame >= end + WindowFrames)
            end = StartDecoder(frame - Kept);

        do
        {
            // The last frames stay, as the new first: the resampler looks back.
            var kept = Kept * clip.Channels;
            window.AsSpan(window.Length - kept).CopyTo(window);
            var read = decoder.Read(window, kept);
            window.AsSpan(kept + read).Clear();
            start = end - Kept;
            end = start + WindowFrames;
        }
        while (frame >= end);
    }
}
