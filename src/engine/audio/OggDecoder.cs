using NVorbis;
using NVorbis.Contracts;

namespace Quillpine.Engine.Audio;

/// <summary>Decodes any file that has the headers of the one it was made for, and can be started again at another place.</summary>
internal sealed class OggDecoder : NVorbis.Contracts.IPacketProvider
{
    private readonly byte[][] headers;
    private readonly StreamDecoder decoder;
    private IReadOnlyList<ArraySegment<byte>> packets;
    private int next;

    public OggDecoder(OggFile file)
    {
        headers = [.. file.Packets.Take(OggFile.HeaderPackets).Select(header => header.ToArray())];
        packets = file.Packets;
        decoder = new StreamDecoder(this);
    }

    public bool CanSeek => true;
    public int StreamSerial => 0;

    public bool Fits(OggFile file) => headers.Zip(file.Packets).All(pair => pair.Second.AsSpan().SequenceEqual(pair.First));

    /// <summary>Returns the frame that will be read first: the nearest possible at or before the one wanted.</summary>
    public int Start(OggFile file, int wanted)
    {
        (var frame, next) = file.EntryFor(wanted);
        packets = file.Packets;

        // The library knows nothing of files or places here: seeking only makes it forget what it was decoding.
        decoder.SeekTo(0);
        return frame;
    }

    /// <summary>Returns how many samples there were.</summary>
    public int Read(float[] samples, int offset) => decoder.Read(samples, offset, samples.Length - offset);

    /// <summary>Lets go of the file.</summary>
    public void Stop() => packets = [];

    public IPacket? GetNextPacket() => next < packets.Count ? new Packet(packets[next++]) : null;

    public IPacket? PeekNextPacket() => next < packets.Count ? new Packet(packets[next]) : null;

    public long GetGranuleCount() => throw new NotSupportedException();

    public long SeekTo(long granulePos, int preRoll, GetPacketGranuleCount getPacketGranuleCount) => 0;

    private sealed class Packet(ArraySegment<byte> bytes) : DataPacket
    {
        private int next;

        protected override int TotalBits => bytes.Count * 8;

        public override void Reset()
        {
            next = 0;
            base.Reset();
        }

        protected override int ReadNextByte() => next < bytes.Count ? bytes[next++] : -1;
    }
}
