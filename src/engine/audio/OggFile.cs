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

    private readonly List<byte[]> packets = [];
    private readonly List<(int Frame, int Packet)> entries = [(0, HeaderPackets)];

    public OggFile(string path)
    {
        ReadOnlySpan<byte> rest = File.ReadAllBytes(path);
        var packet = new List<byte>();
        while (!rest.IsEmpty)
        {
            var frames = BinaryPrimitives.ReadInt64LittleEndian(rest[FramesOffset..]);
            var segments = rest.Slice(SegmentsOffset + 1, rest[SegmentsOffset]);
            rest = rest[(SegmentsOffset + 1 + segments.Length)..];
            foreach (var size in segments)
            {
                packet.AddRange(rest[..size]);
                rest = rest[size..];
                if (size == FullSegment)
                    continue;
                packets.Add([.. packet]);
                packet.Clear();
            }
            if (frames > 0 && !rest.IsEmpty && !IsLongBeforeShort(packets[^1]))
                entries.Add(((int)frames, packets.Count - 1));
        }
    }

    /// <summary>A decoder whose first frame, <paramref name="start"/>, is the nearest possible at or before the one wanted.</summary>
    public StreamDecoder Open(int wanted, out int start)
    {
        (start, var primer) = entries.FindLast(entry => entry.Frame <= Math.Max(wanted, 0));
        return new StreamDecoder(new Feed(new Queue<byte[]>(packets.Take(HeaderPackets).Concat(packets.Skip(primer)))));
    }

    /// <summary>After such a block the decoder's output begins later than the page's count of frames says.</summary>
    private static bool IsLongBeforeShort(byte[] packet)
    {
        const int IsLong = 0b0010, NextIsLong = 0b1000;
        return (packet[0] & (IsLong | NextIsLong)) == IsLong;
    }

    private sealed class Feed(Queue<byte[]> queue) : NVorbis.Contracts.IPacketProvider
    {
        public bool CanSeek => false;
        public int StreamSerial => 0;

        public IPacket? GetNextPacket() => queue.TryDequeue(out var bytes) ? new Packet(bytes) : null;

        public IPacket? PeekNextPacket() => queue.TryPeek(out var bytes) ? new Packet(bytes) : null;

        public long GetGranuleCount() => throw new NotSupportedException();

        public long SeekTo(long granulePos, int preRoll, GetPacketGranuleCount getPacketGranuleCount) => throw new NotSupportedException();
    }

    private sealed class Packet(byte[] bytes) : NVorbis.DataPacket
    {
        private int next;

        protected override int TotalBits => bytes.Length * 8;

        public override void Reset()
        {
            next = 0;
            base.Reset();
        }

        protected override int ReadNextByte() => next < bytes.Length ? bytes[next++] : -1;
    }
}
