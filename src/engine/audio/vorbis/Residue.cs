/*
 * Reads how a residue is laid out from the stream's setup, then adds each packet's fine values
 * into the channels' spectra. The public Decode runs types 0 and 1 straight over the channels;
 * type 2 goes through the interleaved buffer as a single channel and is dealt out afterwards. The
 * private Decode walks the passes and partitions, and DecodeSpread or DecodeRun places each
 * codebook vector. Values are added, not set, so the caller must clear the vectors first.
 */
namespace Quillpine.Engine.Audio.Vorbis;

/// <summary>
/// The fine structure under the floor, sent in partitions. Each partition is classified first, and its class says which books refine
/// it over up to eight passes.
/// </summary>
internal sealed class Residue
{
    private const int Passes = 8;

    private readonly int type, begin, end, partitionSize, classCount;
    private readonly int classBook;

    /// <summary>By class and pass, or -1 where that pass leaves the class alone.</summary>
    private readonly int[] books;

    /// <summary>By channel: each partition's class, read a codeword's worth at a time.</summary>
    private readonly int[][] classes;

    /// <summary>Where one residue is shared by all channels, it is decoded interleaved here first.</summary>
    private readonly float[] interleaved;
    /// <summary>
    /// These two present the interleaved buffer as a set of one channel, not skipped, without
    /// allocating per packet.
    /// </summary>
    private readonly float[][] asOne;
    private readonly bool[] noneSkipped = [false];

    public Residue(BitReader bits, Codebook[] codebooks, int channels, int longestHalf)
    {
        type = (int)bits.Read(16);
        if (type > 2)
            throw new InvalidDataException("this kind of residue is not supported");
        begin = (int)bits.Read(24);
        end = (int)bits.Read(24);
        partitionSize = (int)bits.Read(24) + 1;
        classCount = (int)bits.Read(6) + 1;
        classBook = (int)bits.Read(8);
        if (classBook >= codebooks.Length)
            throw new InvalidDataException("a residue names a codebook that isn't there");
        var cascades = new int[classCount];
        for (var i = 0; i < classCount; i++)
        {
            var low = (int)bits.Read(3);
            // A bit for each pass in which the class has a book: low 5 and high 1 make 13, which
            // is passes 0, 2 and 3.
            cascades[i] = bits.ReadFlag() ? ((int)bits.Read(5) * 8) + low : low;
        }
        books = new int[classCount * Passes];
        for (var i = 0; i < classCount; i++)
        {
            for (var pass = 0; pass < Passes; pass++)
            {
                var book = (cascades[i] & (1 << pass)) == 0 ? -1 : (int)bits.Read(8);
                if (book >= codebooks.Length || (book >= 0 && codebooks[book].Values.Length == 0))
                    throw new InvalidDataException("a residue names a codebook that can't be used");
                books[(i * Passes) + pass] = book;
            }
        }

        var vectorChannels = type == 2 ? 1 : channels;
        var longest = type == 2 ? longestHalf * channels : longestHalf;
        // Classes are written a whole codeword at a time and may run past the last partition. Ten
        // partitions at four to a word fill indices 0 to 11, so the extra room is needed.
        var partitions = (Math.Min(end, longest) / partitionSize) + codebooks[classBook].Dimensions;
        classes = new int[vectorChannels][];
        for (var i = 0; i < vectorChannels; i++)
            classes[i] = new int[partitions];
        interleaved = type == 2 ? new float[longest] : [];
        asOne = [interleaved];
    }

    /// <summary>Adds this packet's residue into the first <paramref name="half"/> values of each channel not skipped.</summary>
    public void Decode(BitReader bits, Codebook[] codebooks, float[][] vectors, bool[] isSkipped, int channels, int half)
    {
        if (type != 2)
        {
            Decode(bits, codebooks, vectors, isSkipped, channels, half, type);
            return;
        }

        var anyDecoded = false;
        // Interleaved channels can't be skipped singly: if one is wanted, the packet carries them
        // all.
        for (var ch = 0; ch < channels; ch++)
            anyDecoded |= !isSkipped[ch];
        if (!anyDecoded)
            return;
        var length = half * channels;
        interleaved.AsSpan(0, length).Clear();
        Decode(bits, codebooks, asOne, noneSkipped, 1, length, 1);
        for (var ch = 0; ch < channels; ch++)
        {
            var vector = vectors[ch];
            // With two channels, interleaved[5] goes to channel 1, bin 2.
            for (int i = 0, at = ch; i < half; i++, at += channels)
                vector[i] += interleaved[at];
        }
    }

    private void Decode(BitReader bits, Codebook[] codebooks, float[][] vectors, bool[] isSkipped, int channels, int length, int form)
    {
        // Both limits may lie beyond a short block, so they are cut to its length; a remainder
        // smaller than a partition is dropped.
        var first = Math.Min(begin, length);
        var partitionCount = (Math.Min(end, length) - first) / partitionSize;
        if (partitionCount <= 0)
            return;
        var classifier = codebooks[classBook];
        var perWord = classifier.Dimensions;
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var partition = 0; partition < partitionCount;)
            {
                // Classes come in the first pass, each codeword just ahead of the partitions it
                // covers; later passes reuse what is stored in classes.
                if (pass == 0)
                {
                    for (var ch = 0; ch < channels; ch++)
                    {
                        if (isSkipped[ch])
                            continue;
                        var word = classifier.Decode(bits);
                        // A negative entry ends the residue here; what has been added so far
                        // stays.
                        if (word < 0)
                            return;
                        var channelClasses = classes[ch];
                        // The word is a number in base classCount whose last digit is the last
                        // partition. With three classes and two to a word, 7 gives class 1 to the
                        // second partition and 2 to the first.
                        for (var i = perWord - 1; i >= 0; i--)
                        {
                            channelClasses[partition + i] = word % classCount;
                            word /= classCount;
                        }
                    }
                }
                for (var i = 0; i < perWord && partition < partitionCount; i++, partition++)
                {
                    for (var ch = 0; ch < channels; ch++)
                    {
                        if (isSkipped[ch])
                            continue;
                        var book = books[(classes[ch][partition] * Passes) + pass];
                        if (book < 0)
                            continue;
                        var offset = first + (partition * partitionSize);
                        var isWhole = form == 0
                            ? DecodeSpread(bits, codebooks[book], vectors[ch], offset)
                            : DecodeRun(bits, codebooks[book], vectors[ch], offset);
                        if (!isWhole)
                            return;
                    }
                }
            }
        }
    }

    /// <summary>Each vector's values land a stride apart, across the partition.</summary>
    private bool DecodeSpread(BitReader bits, Codebook book, float[] vector, int offset)
    {
        var dimensions = book.Dimensions;
        // With a partition of 8 and two dimensions the stride is 4: the first vector lands at 0
        // and 4, the next at 1 and 5.
        var stride = partitionSize / dimensions;
        for (var i = 0; i < stride; i++)
        {
            var entry = book.Decode(bits);
            if (entry < 0)
                return false;
            var values = book.Values.AsSpan(entry * dimensions, dimensions);
            for (var d = 0; d < dimensions; d++)
                vector[offset + i + (d * stride)] += values[d];
        }
        return true;
    }

    /// <summary>Each vector's values land side by side.</summary>
    private bool DecodeRun(BitReader bits, Codebook book, float[] vector, int offset)
    {
        var dimensions = book.Dimensions;
        for (var i = 0; i < partitionSize;)
        {
            var entry = book.Decode(bits);
            if (entry < 0)
                return false;
            var values = book.Values.AsSpan(entry * dimensions, dimensions);
            // The second test cuts the last vector short where the partition isn't a whole number
            // of vectors.
            for (var d = 0; d < dimensions && i < partitionSize; d++)
                vector[offset + i++] += values[d];
        }
        return true;
    }
}
