/*
 * Wraps the NVorbis StreamDecoder so that it can be started at any packet of an OggFile. The class
 * is itself the decoder's packet provider: the decoder asks it for packets, and it hands them out
 * from the list at its own position. Start moves that position and resets the decoder, after which
 * Read gives the samples.
 */
using NVorbis;
using NVorbis.Contracts;
using Quillpine.Engine.Audio;

namespace Quillpine.Tests;

/// <summary>The library decoder, fed the same packets from the same places as the engine's own, to hold the engine's against.</summary>
internal sealed class ReferenceDecoder : NVorbis.Contracts.IPacketProvider
{
    private readonly StreamDecoder decoder;
    private IReadOnlyList<ArraySegment<byte>> packets;
    private int next;

    public ReferenceDecoder(OggFile file)
    {
        // Must be set before the decoder is made, because its constructor already reads the header
        // packets through this object.
        packets = file.Packets;
        decoder = new StreamDecoder(this);
    }

    public bool CanSeek => true;
    public int StreamSerial => 0;

    public void Start(OggFile file, int packet)
    {
        (packets, next) = (file.Packets, packet);

        // Seeking only makes it forget what it was decoding.
        decoder.SeekTo(0);
    }

    public int Read(float[] samples, int offset) => decoder.Read(samples, offset, samples.Length - offset);

    public IPacket? GetNextPacket() => next < packets.Count ? new Packet(packets[next++]) : null;

    public IPacket? PeekNextPacket() => next < packets.Count ? new Packet(packets[next]) : null;

    public long GetGranuleCount() => throw new NotSupportedException();

    /// <summary>
    /// Leaves the position alone, so the packet chosen in Start stands when the decoder seeks.
    /// </summary>
    public long SeekTo(long granulePos, int preRoll, GetPacketGranuleCount getPacketGranuleCount) => 0;

    /// <summary>
    /// Each request wraps the bytes in a new packet with its own read position, so peeking uses up
    /// nothing of the packet handed out next.
    /// </summary>
    private sealed class Packet(ArraySegment<byte> bytes) : DataPacket
    {
        private int next;

        protected override int TotalBits => bytes.Count * 8;

        public override void Reset()
        {
            next = 0;
            base.Reset();
        }

        /// <summary>
        /// Returns -1 at the end of the bytes, which tells the base class that there are no more.
        /// </summary>
        protected override int ReadNextByte() => next < bytes.Count ? bytes[next++] : -1;
    }
}
