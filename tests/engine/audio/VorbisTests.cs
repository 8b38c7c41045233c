using Quillpine.Engine.Audio;

namespace Quillpine.Tests;

public sealed class VorbisTests
{
    private const float Tolerance = 1e-5f;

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
        var (whole, expected) = (new float[1 << 23], new float[1 << 23]);

        ours.Start(file, 0);
        reference.Start(file, OggFile.HeaderPackets);
        var count = ours.Read(whole, 0);
        Assert.InRange(count, 1, whole.Length - 1);
        Assert.Equal(reference.Read(expected, 0), count);
        AssertAgree(expected, whole, count, $"{clip} from its start");

        foreach (var (frame, packet) in file.Entries.Skip(1))
        {
            Assert.Equal(frame, ours.Start(file, frame));
            reference.Start(file, packet);
            var (part, partExpected) = (new float[8192], new float[8192]);
            var partCount = ours.Read(part, 0);
            Assert.Equal(reference.Read(partExpected, 0), partCount);
            AssertAgree(partExpected, part, partCount, $"{clip} from frame {frame}");
        }
    }

    private static void AssertAgree(float[] expected, float[] actual, int count, string what)
    {
        for (var i = 0; i < count; i++)
        {
            if (Math.Abs(expected[i] - actual[i]) > Tolerance)
                Assert.Fail($"{what}: sample {i} of {count} is {actual[i]}, not {expected[i]}");
        }
    }
}
