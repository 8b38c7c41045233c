using System.Buffers.Binary;

namespace Quillpine.Engine.Audio;

/// <summary>
/// An Ogg Vorbis file split into its packets, with the places at which decoding can begin: where a page ends, since a page's count of
/// frames tells where the next packet's sound begins.
/// </summary>
internal sealed class OggFile
{
    /// <summary>Where a page keeps the number of frames that have been completed by its end.</summary>
    public const int FramesOffset = 6;

    public const int HeaderPackets = 3;

    private const int SegmentsOffset = 26, FullSegment = 255;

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

    public IReadOnlyList<ArraySegment<byte>> Packets => packets;

    /// <summary>Every place at which decoding can begin: the frame that comes first, and the packet to begin with.</summary>
    public IReadOnlyList<(int Frame, int Packet)> Entries => entries;

    /// <summary>The last place at or before that frame at which decoding can begin, and the packet to begin with.</summary>
    public (int Frame, int Packet) EntryFor(int wanted)
    {
        // Searched by hand: a predicate would be new garbage at every start.
        var at = entries.Count - 1;
        while (at > 0 && entries[at].Frame > wanted)
            at--;
        return entries[at];
    }

    /// <summary>After such a block the decoder's output begins later than the page's count of frames says.</summary>
    private static bool IsLongBeforeShort(ArraySegment<byte> packet)
    {
        const int IsLong = 0b0010, NextIsLong = 0b1000;
        return (packet[0] & (IsLong | NextIsLong)) == IsLong;
    }
}
