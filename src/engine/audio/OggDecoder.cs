using Quillpine.Engine.Audio.Vorbis;

namespace Quillpine.Engine.Audio;

/// <summary>Decodes any file that has the headers of the one it was made for, and can be started again at another place.</summary>
internal sealed class OggDecoder
{
    private const int IdentificationHeader = 0, SetupHeader = 2;

    private readonly byte[] identification, setup;
    private readonly VorbisDecoder decoder;
    private IReadOnlyList<ArraySegment<byte>> packets = [];
    private int next;

    /// <summary>Where in the decoder's output the samples not yet read begin, and where they end.</summary>
    private int unread, finished;

    public OggDecoder(OggFile file)
    {
        (identification, setup) = (file.Packets[IdentificationHeader].ToArray(), file.Packets[SetupHeader].ToArray());
        decoder = new VorbisDecoder(identification, setup);
    }

    /// <summary>The comments may differ: they change nothing in how a file is decoded.</summary>
    public bool Fits(OggFile file) =>
        file.Packets[IdentificationHeader].AsSpan().SequenceEqual(identification) && file.Packets[SetupHeader].AsSpan().SequenceEqual(setup);

    /// <summary>Returns the frame that will be read first: the nearest possible at or before the one wanted.</summary>
    public int Start(OggFile file, int wanted)
    {
        (var frame, next) = file.EntryFor(wanted);
        packets = file.Packets;
        decoder.Reset();
        unread = finished = 0;
        return frame;
    }

    /// <summary>Fills the samples from the offset on, interleaved, as far as the file goes, and returns how many there were.</summary>
    public int Read(float[] samples, int offset)
    {
        var channels = decoder.Channels;
        var at = offset;
        while (samples.Length - at >= channels)
        {
            if (unread == finished)
            {
                unread = 0;
                if (next < packets.Count)
                    finished = decoder.Decode(packets[next++]);
                else if ((finished = decoder.Finish()) == 0)
                    break;
                continue;
            }
            var frames = Math.Min(finished - unread, (samples.Length - at) / channels);
            var output = decoder.Output;
            for (var ch = 0; ch < channels; ch++)
            {
                var channel = output[ch];
                for (int i = 0, to = at + ch; i < frames; i++, to += channels)
                    samples[to] = Maths.Clamp(channel[unread + i], -1f, 1f);
            }
            unread += frames;
            at += frames * channels;
        }
        return at - offset;
    }

    /// <summary>Lets go of the file.</summary>
    public void Stop() => packets = [];
}
