/*
 * Turns packets into samples by inverse transforms of overlapping blocks. The constructor reads
 * the identification, then the setup that depends on it, and builds the tables a packet picks
 * from. Decode reads each channel's floor, then the residues, undoes the coupling, multiplies
 * curve and spectrum, transforms and windows, and Overlap joins the block to the one before.
 * lastSize and overlaps carry over between packets, so packets must come in order, with Reset
 * before any that don't follow on. Output is reused, so its samples must be taken before the next
 * call.
 */
namespace Quillpine.Engine.Audio.Vorbis;

/// <summary>
/// Decodes a Vorbis stream's audio packets, one at a time, into each channel's samples. Everything it works in is made when it is
/// set up from the stream's headers, so decoding makes no garbage.
/// </summary>
internal sealed class VorbisDecoder
{
    private const int IdentificationType = 1, SetupType = 5;

    private readonly BitReader bits = new();
    private readonly int shortSize, longSize;
    private readonly Codebook[] codebooks;
    private readonly Floor[] floors;
    private readonly Residue[] residues;
    private readonly Mapping[] mappings;
    private readonly (bool IsLong, int Mapping)[] modes;
    private readonly int modeBits;
    private readonly Imdct shortTransform, longTransform;

    /// <summary>The rising half of a window over each block size's neighbours; a falling half is the same backwards.</summary>
    private readonly float[] shortSlope, longSlope;

    // By channel.
    private readonly float[][] spectra, curves, blocks, overlaps;
    /// <summary>
    /// hasNoFloor says a channel's block is silent; isSkipped starts the same but is cleared where
    /// a coupled partner needs the residue.
    /// </summary>
    private readonly bool[] hasNoFloor, isSkipped;
    /// <summary>
    /// The channels of one submap, gathered at the front for the residue; it holds references to
    /// spectra, not copies.
    /// </summary>
    private readonly float[][] bundle;
    private readonly bool[] bundleSkipped;

    /// <summary>
    /// The size of the last block decoded, or 0 when there is none to overlap with.
    /// </summary>
    private int lastSize;

    public VorbisDecoder(ArraySegment<byte> identification, ArraySegment<byte> setup)
    {
        bits.Begin(identification);
        ReadHeaderStart(IdentificationType);
        if (bits.Read(32) != 0)
            throw new InvalidDataException("this version of Vorbis is not supported");
        Channels = (int)bits.Read(8);
        SampleRate = (int)bits.Read(32);
        bits.Skip(96);
        // Sizes are sent as exponents, so they are powers of two, which the transforms rely on: 8
        // and 11 give 256 and 2048.
        shortSize = 1 << (int)bits.Read(4);
        longSize = 1 << (int)bits.Read(4);
        if (Channels == 0 || SampleRate == 0 || shortSize < 64 || longSize < shortSize || longSize > 8192 || !bits.ReadFlag())
            throw new InvalidDataException("the stream's identification is unsound");

        bits.Begin(setup);
        ReadHeaderStart(SetupType);
        codebooks = new Codebook[bits.Read(8) + 1];
        for (var i = 0; i < codebooks.Length; i++)
            codebooks[i] = new Codebook(bits);
        var transforms = bits.Read(6) + 1;
        for (var i = 0; i < transforms; i++)
        {
            if (bits.Read(16) != 0)
                throw new InvalidDataException("the stream asks for an unknown time transform");
        }
        floors = new Floor[bits.Read(6) + 1];
        for (var i = 0; i < floors.Length; i++)
            floors[i] = new Floor(bits, codebooks.Length);
        residues = new Residue[bits.Read(6) + 1];
        for (var i = 0; i < residues.Length; i++)
            residues[i] = new Residue(bits, codebooks, Channels, longSize / 2);
        mappings = new Mapping[bits.Read(6) + 1];
        for (var i = 0; i < mappings.Length; i++)
            mappings[i] = new Mapping(bits, Channels, floors.Length, residues.Length);
        modes = new (bool, int)[bits.Read(6) + 1];
        for (var i = 0; i < modes.Length; i++)
        {
            var isLong = bits.ReadFlag();
            if (bits.Read(16) != 0 || bits.Read(16) != 0)
                throw new InvalidDataException("the stream asks for an unknown window or transform");
            var mapping = (int)bits.Read(8);
            if (mapping >= mappings.Length)
                throw new InvalidDataException("a mode names a mapping that isn't there");
            modes[i] = (isLong, mapping);
        }
        // The setup must end in a set flag with the reader still within its data, so a header cut
        // short is refused here at the latest.
        if (!bits.ReadFlag() || bits.IsOver)
            throw new InvalidDataException("the stream's setup is unsound");
        modeBits = BitReader.BitsFor(modes.Length - 1);

        (shortTransform, longTransform) = (new Imdct(shortSize), new Imdct(longSize));
        (shortSlope, longSlope) = (Slope(shortSize / 2), Slope(longSize / 2));
        (spectra, curves, blocks, overlaps) = (new float[Channels][], new float[Channels][], new float[Channels][], new float[Channels][]);
        for (var ch = 0; ch < Channels; ch++)
            (spectra[ch], curves[ch], blocks[ch], overlaps[ch]) = (new float[longSize / 2], new float[longSize / 2], new float[longSize], new float[longSize / 2]);
        Output = new float[Channels][];
        // Enough for the largest result: two long blocks finish longSize / 4 + longSize / 4
        // samples.
        for (var ch = 0; ch < Channels; ch++)
            Output[ch] = new float[longSize / 2];
        (hasNoFloor, isSkipped, bundle, bundleSkipped) = (new bool[Channels], new bool[Channels], new float[Channels][], new bool[Channels]);
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>By channel: the samples that the last packet finished.</summary>
    public float[][] Output { get; }

    /// <summary>Forgets the last block, as at the start of a stream.</summary>
    public void Reset() => lastSize = 0;

    /// <summary>At the end of the stream, hands over the last block's second half, fading out, as the last of each channel's samples.</summary>
    public int Finish()
    {
        // The kept half is already faded out by its window, so it is handed over unmixed. Clearing
        // lastSize makes a second call return 0.
        var count = lastSize / 2;
        for (var ch = 0; ch < Channels; ch++)
            overlaps[ch].AsSpan(0, count).CopyTo(Output[ch]);
        lastSize = 0;
        return count;
    }

    /// <summary>
    /// Decodes an audio packet and returns how many of each channel's samples in <see cref="Output"/> it finished. The first packet
    /// after a reset finishes none: it only lays the ground for the next. A packet that isn't sound audio is passed over.
    /// </summary>
    public int Decode(ArraySegment<byte> packet)
    {
        bits.Begin(packet);
        if (bits.ReadFlag())
            return 0;
        var modeNumber = (int)bits.Read(modeBits);
        if (modeNumber >= modes.Length)
            return 0;
        var (isLong, mappingNumber) = modes[modeNumber];
        var size = isLong ? longSize : shortSize;
        // These flags are in the packet for long blocks alone, and the one about the block before
        // comes first; && keeps a short block from reading them.
        var isAfterLong = isLong && bits.ReadFlag();
        var isBeforeLong = isLong && bits.ReadFlag();
        // No block state has changed yet, so a packet given up here leaves the overlap ready for
        // the next.
        if (bits.IsOver)
            return 0;
        var half = size / 2;
        var mapping = mappings[mappingNumber];

        // The packet holds the floors of all channels ahead of any residue. Spectra are cleared
        // because residues add into them.
        for (var ch = 0; ch < Channels; ch++)
        {
            var floor = floors[mapping.SubmapFloors[mapping.Mux[ch]]];
            hasNoFloor[ch] = isSkipped[ch] = !floor.Decode(bits, codebooks, curves[ch], half);
            spectra[ch].AsSpan(0, half).Clear();
        }
        // Uncoupling needs both halves of a pair, so one live channel makes both be decoded.
        // hasNoFloor is left alone: a channel without a floor still comes out silent.
        foreach (var (magnitude, angle) in mapping.Couplings)
        {
            if (!isSkipped[magnitude] || !isSkipped[angle])
                isSkipped[magnitude] = isSkipped[angle] = false;
        }
        for (var submap = 0; submap < mapping.SubmapResidues.Length; submap++)
        {
            var count = 0;
            for (var ch = 0; ch < Channels; ch++)
            {
                if (mapping.Mux[ch] != submap)
                    continue;
                (bundle[count], bundleSkipped[count]) = (spectra[ch], isSkipped[ch]);
                count++;
            }
            residues[mapping.SubmapResidues[submap]].Decode(bits, codebooks, bundle, bundleSkipped, count, half);
        }
        // Undone last to first: with couplings (0, 1) and (0, 2), channel 0 must be recovered from
        // the second pair before the first can use it.
        for (var i = mapping.Couplings.Length - 1; i >= 0; i--)
            Uncouple(spectra[mapping.Couplings[i].Magnitude], spectra[mapping.Couplings[i].Angle], half);

        var transform = isLong ? longTransform : shortTransform;
        for (var ch = 0; ch < Channels; ch++)
        {
            var (spectrum, block) = (spectra[ch], blocks[ch]);
            // The silent block still goes through Overlap, so the last block fades out and the
            // sample count holds.
            if (hasNoFloor[ch])
            {
                block.AsSpan(0, size).Clear();
                continue;
            }
            var curve = curves[ch];
            for (var i = 0; i < half; i++)
                spectrum[i] *= curve[i];
            transform.Inverse(spectrum, block);
            ApplyWindow(block, size, isLong && !isAfterLong, isLong && !isBeforeLong);
        }
        return Overlap(size);
    }

    /// <summary>
    /// One value is stored whole and the other as a difference, with the signs saying which is
    /// which. (5, 2) gives (5, 3), (5, -2) gives (3, 5), (-5, 2) gives (-5, -3) and (-5, -2) gives
    /// (-3, -5).
    /// </summary>
    private static void Uncouple(float[] magnitudes, float[] angles, int half)
    {
        for (var i = 0; i < half; i++)
        {
            var (m, a) = (magnitudes[i], angles[i]);
            if (m > 0)
                (magnitudes[i], angles[i]) = a > 0 ? (m, m - a) : (m + a, m);
            else
                (magnitudes[i], angles[i]) = a > 0 ? (m, m + a) : (m - a, m);
        }
    }

    /// <summary>
    /// Mirrored values have squares that add up to 1, which a rising and a falling half need to
    /// join evenly. For length 2 they are about 0.228 and 0.974.
    /// </summary>
    private static float[] Slope(int length)
    {
        var slope = new float[length];
        for (var i = 0; i < length; i++)
        {
            var inner = Math.Sin((i + 0.5) / length * Math.PI / 2);
            slope[i] = (float)Math.Sin(Math.PI / 2 * inner * inner);
        }
        return slope;
    }

    /// <summary>Shapes a block so that it fades into its neighbours; beside a short block a long one fades in a short one's time.</summary>
    private void ApplyWindow(float[] block, int size, bool isShortBefore, bool isShortAfter)
    {
        // The short slope is centred on the block's first quarter point. With sizes 2048 and 256
        // it starts at 512 - 64 = 448: zeros before, 128 rising values, and from 576 to the middle
        // the samples stay as they are.
        var (leftSlope, leftStart) = isShortBefore ? (shortSlope, (size / 4) - (shortSize / 4)) : (size == longSize ? longSlope : shortSlope, 0);
        block.AsSpan(0, leftStart).Clear();
        for (var i = 0; i < leftSlope.Length; i++)
            block[leftStart + i] *= leftSlope[i];

        // The same about the three-quarter point: with those sizes the slope falls from 1472 to
        // 1599 and zeros follow from 1600.
        var (rightSlope, rightStart) = isShortAfter ? (shortSlope, (size * 3 / 4) - (shortSize / 4)) : (size == longSize ? longSlope : shortSlope, size / 2);
        var last = rightSlope.Length - 1;
        for (var i = 0; i < rightSlope.Length; i++)
            block[rightStart + i] *= rightSlope[last - i];
        block.AsSpan(rightStart + rightSlope.Length, size - rightStart - rightSlope.Length).Clear();
    }

    /// <summary>Adds the block's first half to the last block's second, and keeps its own second half for the next.</summary>
    private int Overlap(int size)
    {
        if (lastSize == 0)
        {
            // The first half has nothing to join, so it is dropped.
            for (var ch = 0; ch < Channels; ch++)
                blocks[ch].AsSpan(size / 2, size / 2).CopyTo(overlaps[ch]);
            lastSize = size;
            return 0;
        }

        // The last block began this far before this one; what is finished runs from its middle to this one's.
        var count = (lastSize / 4) + (size / 4);
        // Turns an output index into one in this block. From 2048 to 256, count is 576 and shift
        // -448: 448 samples come from the overlap alone, then 128 are sums. From 256 to 2048,
        // shift is 448, which passes over the block's leading zeros.
        var shift = (size / 4) - (lastSize / 4);
        var kept = lastSize / 2;
        for (var ch = 0; ch < Channels; ch++)
        {
            var (output, overlap, block) = (Output[ch], overlaps[ch], blocks[ch]);
            for (var k = 0; k < count; k++)
            {
                var fromBlock = k + shift;
                output[k] = (k < kept ? overlap[k] : 0) + (fromBlock >= 0 ? block[fromBlock] : 0);
            }
            // This waits until the loop above has finished reading the old half.
            block.AsSpan(size / 2, size / 2).CopyTo(overlap);
        }
        lastSize = size;
        return count;
    }

    /// <summary>
    /// Takes the packet type and the six letters, leaving the reader at the header's body.
    /// </summary>
    private void ReadHeaderStart(int type)
    {
        if (bits.Read(8) != type || bits.Read(8) != 'v' || bits.Read(8) != 'o' || bits.Read(8) != 'r' || bits.Read(8) != 'b' || bits.Read(8) != 'i' || bits.Read(8) != 's')
            throw new InvalidDataException("a header of the stream is not what it should be");
    }

    /// <summary>
    /// Says which floor and residue each channel uses and which channels are coupled. Numbers are
    /// checked as they are read, so Decode can index with them directly.
    /// </summary>
    private sealed class Mapping
    {
        public readonly int[] Mux;
        public readonly int[] SubmapFloors, SubmapResidues;
        public readonly (int Magnitude, int Angle)[] Couplings;

        public Mapping(BitReader bits, int channels, int floors, int residues)
        {
            if (bits.Read(16) != 0)
                throw new InvalidDataException("this kind of mapping is not supported");
            var submaps = bits.ReadFlag() ? (int)bits.Read(4) + 1 : 1;
            Couplings = new (int, int)[bits.ReadFlag() ? bits.Read(8) + 1 : 0];
            var channelBits = BitReader.BitsFor(channels - 1);
            for (var i = 0; i < Couplings.Length; i++)
            {
                var (magnitude, angle) = ((int)bits.Read(channelBits), (int)bits.Read(channelBits));
                if (magnitude == angle || magnitude >= channels || angle >= channels)
                    throw new InvalidDataException("a mapping couples channels that can't be");
                Couplings[i] = (magnitude, angle);
            }
            if (bits.Read(2) != 0)
                throw new InvalidDataException("a mapping is unsound");
            Mux = new int[channels];
            // With one submap nothing is sent, and Mux stays 0 for each channel.
            if (submaps > 1)
            {
                for (var ch = 0; ch < channels; ch++)
                {
                    Mux[ch] = (int)bits.Read(4);
                    if (Mux[ch] >= submaps)
                        throw new InvalidDataException("a mapping names a submap that isn't there");
                }
            }
            (SubmapFloors, SubmapResidues) = (new int[submaps], new int[submaps]);
            for (var i = 0; i < submaps; i++)
            {
                bits.Skip(8);
                (SubmapFloors[i], SubmapResidues[i]) = ((int)bits.Read(8), (int)bits.Read(8));
                if (SubmapFloors[i] >= floors || SubmapResidues[i] >= residues)
                    throw new InvalidDataException("a mapping names a floor or residue that isn't there");
            }
        }
    }
}
