/*
 * Holds the engine's Ogg decoder against the NVorbis one, sample by sample, over the .ogg files in
 * the content folder. Both decoders work on the same OggFile and are started at matching places:
 * ours by frame, the reference by packet, with file.Entries pairing the two. AssertAgree then
 * reads them in step. A second test counts the bytes allocated while a decoder is restarted and
 * read again.
 */
using Quillpine.Engine.Audio;

namespace Quillpine.Tests;

public sealed class VorbisTests
{
    private const float Tolerance = 1e-5f;

    /// <summary>
    /// Paths are relative to the content folder and sorted, so the cases have the same names and
    /// order on each machine.
    /// </summary>
    public static TheoryData<string> Clips() =>
        [.. Directory.EnumerateFiles(Repository.Content, "*.ogg", SearchOption.AllDirectories).Order()
            .Select(path => Path.GetRelativePath(Repository.Content, path))];

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_decodes_as_the_reference_does_from_its_start_and_from_every_entry(string clip)
    {
        var file = new OggFile(Path.Combine(Repository.Content, clip));
        var ours = new OggDecoder(file);
        var reference = new ReferenceDecoder(file);

        ours.Start(file, 0);
        // The reference has taken in the headers when it was constructed, so it starts at the
        // first packet after them.
        reference.Start(file, OggFile.HeaderPackets);
        AssertAgree(ours, reference, int.MaxValue, $"{clip} from its start");

        // The first entry is left out because the full read above covers the start. Later entries
        // are compared for one piece only, enough to show that decoding has picked up correctly
        // there.
        foreach (var (frame, packet) in file.Entries.Skip(1))
        {
            // Asked for an entry's own frame, the decoder must report that very frame as its
            // starting place.
            Assert.Equal(frame, ours.Start(file, frame));
            reference.Start(file, packet);
            AssertAgree(ours, reference, 1, $"{clip} from frame {frame}");
        }
    }

    [Theory]
    [InlineData("music/Title/keys.ogg")]
    [InlineData("sounds/tram_pass.ogg")]
    public void Reading_and_starting_again_make_no_garbage(string clip)
    {
        var file = new OggFile(Path.Combine(Repository.Content, clip));
        var decoder = new OggDecoder(file);
        var window = new float[2048 * 2];

        // Starting from every entry and reading to the end; the first round lets the runtime settle its own code.
        int ReadFromEveryEntry()
        {
            var reads = 0;
            for (var i = file.Entries.Count - 1; i >= 0; i--)
            {
                // Goes from the last entry to the first, so each start after the first jumps back,
                // and asks for one frame past the entry so that it does not fall exactly on it.
                decoder.Start(file, file.Entries[i].Frame + 1);
                while (decoder.Read(window, 0) > 0)
                    reads++;
            }
            return reads;
        }
        ReadFromEveryEntry();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var reads = ReadFromEveryEntry();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // At least one read for each entry shows that the measured round did decode something.
        Assert.InRange(reads, file.Entries.Count, int.MaxValue);
    }

    /// <summary>Reads both in pieces of an odd size, so that pieces end within a packet's samples as well as at its end.</summary>
    private static void AssertAgree(OggDecoder ours, ReferenceDecoder reference, int pieces, string what)
    {
        var (actual, expected) = (new float[3000 * 2], new float[3000 * 2]);
        for (int piece = 0, at = 0; piece < pieces; piece++)
        {
            var count = ours.Read(actual, 0);
            // Counts are compared before samples, so a decoder that ends early fails here; when
            // both return 0 the clip is done.
            Assert.Equal(reference.Read(expected, 0), count);
            if (count == 0)
                return;
            // The sample index runs on across pieces, so a failure names the distance from where
            // decoding started.
            for (var i = 0; i < count; i++, at++)
            {
                if (Math.Abs(expected[i] - actual[i]) > Tolerance)
                    Assert.Fail($"{what}: sample {at} is {actual[i]}, not {expected[i]}");
            }
        }
    }
}
