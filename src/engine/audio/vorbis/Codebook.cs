namespace Quillpine.Engine.Audio.Vorbis;

/// <summary>A prefix code over a book's entries, and the vector that each entry stands for.</summary>
internal sealed class Codebook
{
    private const uint Sync = 0x564342;
    private const int MostTableBits = 10;

    public readonly int Dimensions, Entries;

    /// <summary>Each entry's vector, one after the other; empty for a book that only names entries.</summary>
    public readonly float[] Values = [];

    private readonly int tableBits;

    /// <summary>By the next bits: the entry and its code's length, or -1 where the code is longer than the table reaches.</summary>
    private readonly int[] tableEntries;
    private readonly byte[] tableLengths;
    private readonly uint[] longCodes;
    private readonly byte[] longLengths;
    private readonly int[] longEntries;

    public Codebook(BitReader bits)
    {
        if (bits.Read(24) != Sync)
            throw new InvalidDataException("a codebook is out of step");
        Dimensions = (int)bits.Read(16);
        Entries = (int)bits.Read(24);
        if (Dimensions == 0)
            throw new InvalidDataException("a codebook has vectors of no values");
        var lengths = ReadLengths(bits, Entries);

        var codes = AssignCodes(lengths);
        var used = 0;
        var longest = 0;
        var longOnes = 0;
        for (var i = 0; i < Entries; i++)
        {
            if (lengths[i] == 0)
                continue;
            used++;
            longest = Math.Max(longest, lengths[i]);
        }
        tableBits = Math.Min(longest, MostTableBits);
        tableEntries = new int[1 << tableBits];
        tableLengths = new byte[1 << tableBits];
        Array.Fill(tableEntries, -1);
        for (var i = 0; i < Entries; i++)
        {
            if (lengths[i] == 0)
                continue;
            if (lengths[i] > tableBits)
            {
                longOnes++;
                continue;
            }
            if (used == 1)
            {
                // A book of one entry has nothing to tell apart: every code is that entry.
                Array.Fill(tableEntries, i);
                Array.Fill(tableLengths, lengths[i]);
                break;
            }
            for (var fill = (int)codes[i]; fill < tableEntries.Length; fill += 1 << lengths[i])
                (tableEntries[fill], tableLengths[fill]) = (i, lengths[i]);
        }
        longCodes = new uint[longOnes];
        longLengths = new byte[longOnes];
        longEntries = new int[longOnes];
        var next = 0;
        for (var length = tableBits + 1; length <= longest; length++)
        {
            for (var i = 0; i < Entries; i++)
            {
                if (lengths[i] == length)
                    (longCodes[next], longLengths[next], longEntries[next++]) = (codes[i], (byte)length, i);
            }
        }

        var lookup = bits.Read(4);
        if (lookup is 1 or 2)
            Values = ReadValues(bits, lookup, Entries, Dimensions);
        else if (lookup != 0)
            throw new InvalidDataException("a codebook has an unknown kind of lookup");
    }

    /// <summary>Returns the entry whose code comes next, or -1 where the packet ends within it.</summary>
    public int Decode(BitReader bits)
    {
        var next = bits.Peek();
        var slot = (int)next & ((1 << tableBits) - 1);
        var entry = tableEntries[slot];
        if (entry >= 0)
        {
            bits.Skip(tableLengths[slot]);
            return bits.IsOver ? -1 : entry;
        }
        for (var i = 0; i < longCodes.Length; i++)
        {
            if ((next & ((1UL << longLengths[i]) - 1)) == longCodes[i])
            {
                bits.Skip(longLengths[i]);
                return bits.IsOver ? -1 : longEntries[i];
            }
        }
        return -1;
    }

    private static byte[] ReadLengths(BitReader bits, int entries)
    {
        var lengths = new byte[entries];
        if (bits.ReadFlag())
        {
            // Ordered: runs of entries whose codes grow one bit longer each run.
            var length = (int)bits.Read(5) + 1;
            for (var entry = 0; entry < entries; length++)
            {
                var run = (int)bits.Read(BitReader.BitsFor(entries - entry));
                if (entry + run > entries || length > 32)
                    throw new InvalidDataException("a codebook's lengths run past its entries");
                lengths.AsSpan(entry, run).Fill((byte)length);
                entry += run;
            }
            return lengths;
        }
        var isSparse = bits.ReadFlag();
        for (var i = 0; i < entries; i++)
        {
            if (!isSparse || bits.ReadFlag())
                lengths[i] = (byte)(bits.Read(5) + 1);
        }
        return lengths;
    }

    /// <summary>
    /// Each entry takes the lowest code still free at its length, in the entries' order. Codes are returned bit-reversed, as they
    /// come off the stream.
    /// </summary>
    private static uint[] AssignCodes(byte[] lengths)
    {
        var codes = new uint[lengths.Length];

        // The lowest free code at each length, aligned to the top bit, or 0 where none is free.
        var free = new uint[33];
        var isFirst = true;
        for (var i = 0; i < lengths.Length; i++)
        {
            int length = lengths[i];
            if (length == 0)
                continue;
            uint code;
            if (isFirst)
            {
                code = 0;
                for (var j = 1; j <= length; j++)
                    free[j] = 1u << (32 - j);
                isFirst = false;
            }
            else
            {
                var at = length;
                while (at > 0 && free[at] == 0)
                    at--;
                if (at == 0)
                    throw new InvalidDataException("a codebook's lengths leave no code free");
                code = free[at];
                free[at] = 0;
                for (var j = length; j > at; j--)
                    free[j] = code + (1u << (32 - j));
            }
            codes[i] = Reverse(code) & (uint)((1UL << length) - 1);
        }
        return codes;
    }

    private static uint Reverse(uint value)
    {
        var reversed = 0u;
        for (var i = 0; i < 32; i++, value >>= 1)
            reversed = (reversed << 1) | (value & 1);
        return reversed;
    }

    private static float[] ReadValues(BitReader bits, uint lookup, int entries, int dimensions)
    {
        var least = Unpack(bits.Read(32));
        var step = Unpack(bits.Read(32));
        var valueBits = (int)bits.Read(4) + 1;
        var isCumulative = bits.ReadFlag();
        var count = lookup == 1 ? LatticeSide(entries, dimensions) : entries * dimensions;
        var multiplicands = new uint[count];
        for (var i = 0; i < count; i++)
            multiplicands[i] = bits.Read(valueBits);

        var values = new float[entries * dimensions];
        for (var entry = 0; entry < entries; entry++)
        {
            var last = 0f;
            var divisor = 1;
            for (var d = 0; d < dimensions; d++)
            {
                // A lattice book counts its entry out in base "count"; the other lists every value.
                var index = lookup == 1 ? entry / divisor % count : (entry * dimensions) + d;
                var value = (multiplicands[index] * step) + least + last;
                values[(entry * dimensions) + d] = value;
                if (isCumulative)
                    last = value;
                divisor *= count;
            }
        }
        return values;
    }

    /// <summary>The largest side whose lattice of that many dimensions has no more points than the book has entries.</summary>
    private static int LatticeSide(int entries, int dimensions)
    {
        var side = (int)Math.Floor(Math.Pow(entries, 1.0 / dimensions));
        while (Math.Pow(side + 1, dimensions) <= entries)
            side++;
        while (side > 0 && Math.Pow(side, dimensions) > entries)
            side--;
        return side;
    }

    private static float Unpack(uint bits)
    {
        var mantissa = (double)(bits & 0x1fffff);
        var exponent = (int)((bits & 0x7fe00000) >> 21);
        if ((bits & 0x80000000) != 0)
            mantissa = -mantissa;
        return (float)(mantissa * Math.Pow(2, exponent - 788));
    }
}
