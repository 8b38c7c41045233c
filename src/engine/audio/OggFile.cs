using System.Buffers.Binary;
using NVorbis;
using NVorbis.Contracts;

namespace Quillpine.Engine.Audio;

/// <summary>
/// An Ogg Vorbis file split into its packets, with the places at which decoding can begin. The decoder's own seeking is of no use:
/// it lands in the wrong place on a file's first page and throws on its last.
/// </summary>
internal sealed class OggFile
{
    /// <summary>Where a page keeps the number of frames that have been completed by its end.</summary>
    public const int FramesOffset = 6;

    private const int SegmentsOffset = 26, FullSegment = 255, HeaderPackets = 3;

    private readonly List<ArraySegment<byte>> packets = [];
    private readonly List<(int Frame, int Packet)> entries = [(0, HeaderPackets)];

    public OggFile(string path)
    {
        // The packets are moved up within the file's own bytes, over the page headers that would split them.
        var bytes = File.ReadAllBytes(path);
        var (packetStart, packetEnd) = (0, 0);
        ReadOnlySpan<byte> rest = bytes;
        while (!rest.IsEmpty)
        {
            var frames = BinaryPrimitives.ReadInt64LittleEndian(rest[FramesOffset..]);
            var segments = rest.Slice(SegmentsOffset + 1, rest[SegmentsOffset]).ToArray();
            rest = rest[(SegmentsOffset + 1 + segments.Length)..];
            foreach (var size in segments)
            {
                rest[..size].CopyTo(bytes.AsSpan(packetEnd));
                packetEnd += size;
                rest = rest[size..];
                if (size == FullSegment)
                    continue;
                packets.Add(new ArraySegment<byte>(bytes, packetStart, packetEnd - packetStart));
                packetStart = packetEnd;
            }
            if (frames > 0 && !rest.IsEmpty && !IsLongBeforeShort(packets[^1]))
                entries.Add(((int)frames, packets.Count - 1));
        }
    }

    /// <summary>A decoder whose first frame, <paramref name="start"/>, is the nearest possible at or before the one wanted.</summary>
    public StreamDecoder Open(int wanted, out int start)
    {
        (start, var primer) = entries.FindLast(entry => entry.Frame <= Math.Max(wanted, 0));
        return new StreamDecoder(new Feed(packets, primer));
    }

    /// <summary>After such a block the decoder's output begins later than the page's count of frames says.</summary>
    private static bool IsLongBeforeShort(ArraySegment<byte> packet)
    {
        const int IsLong = 0b0010, NextIsLong = 0b1000;
        return (packet[0] & (IsLong | NextIsLong)) == IsLong;
    }

    /// <summary>Hands out the headers, then the packets from the primer on.</summary>
    private sealed class Feed(List<ArraySegment<byte>> packets, int primer) : NVorbis.Contracts.IPacketProvider
    {
        private int next;

        public bool CanSeek => false;
        public int StreamSerial => 0;

        public IPacket? GetNextPacket()
        {
            var packet = PeekNextPacket();
            next = next == HeaderPackets - 1 ? primer : next + 1;
            return packet;
        }

        public IPacket? PeekNextPacket() => next < packets.Count ? new Packet(packets[next]) : null;

        public long GetGranuleCount() => throw new NotSupportedException();

        public long SeekTo(long granulePos, int preRoll, GetPacketGranuleCount getPacketGranuleCount) => throw new NotSupportedException();
    }

    private sealed class Packet(ArraySegment<byte> bytes) : NVorbis.DataPacket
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
