using System.Buffers.Binary;

namespace Quillpine.Engine.Audio.Vorbis;

/// <summary>Reads a packet's bits, least significant first. Past its end it reads zeros and says it has run over.</summary>
internal sealed class BitReader
{
    private byte[] bytes = [];
    private int start, length;
    private long bit;

    public bool IsOver => bit > (long)length * 8;

    public void Begin(ArraySegment<byte> packet) => (bytes, start, length, bit) = (packet.Array ?? [], packet.Offset, packet.Count, 0);

    /// <summary>At least the next 57 bits, without moving on.</summary>
    public ulong Peek()
    {
        var at = (int)(bit >> 3);
        ulong word;
        if (at + 8 <= length)
        {
            word = BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(start + at, 8));
        }
        else
        {
            word = 0;
            for (var i = 0; at + i < length; i++)
                word |= (ulong)bytes[start + at + i] << (8 * i);
        }
        return word >> (int)(bit & 7);
    }

    public void Skip(int count) => bit += count;

    public uint Read(int count)
    {
        if (count == 0)
            return 0;
        var value = (uint)(Peek() & ((1UL << count) - 1));
        bit += count;
        return value;
    }

    public bool ReadFlag() => Read(1) != 0;

    /// <summary>The number of bits that a value up to this one needs.</summary>
    public static int BitsFor(int value) => value <= 0 ? 0 : 32 - BitOperations.LeadingZeroCount((uint)value);
}
