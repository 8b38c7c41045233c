using System.Globalization;
using System.Text.RegularExpressions;
using NVorbis;
using Quillpine.Assets.Sound;

namespace Quillpine.Tests;

/// <summary>The rendered music, as the game will play it: all stems together at full volume.</summary>
public sealed partial class MusicTests
{
    private const double Target = -20, Slack = 1.5, SeamSlack = 1;

    public static TheoryData<string> Pieces =>
        [.. Directory.GetDirectories(Path.Combine(Repository.Content, "music")).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal)];

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.1, -20)]
    [InlineData(0.01, -40)]
    public void MeasuresASteadyToneAtItsLevel(float amplitude, double lufs)
    {
        // A 1 kHz tone in both channels reads its own level, and a second of silence reads as nothing at all.
        var frames = new Vector2[Signal.Rate * 3];
        for (var i = Signal.Rate; i < frames.Length; i++)
            frames[i] = new Vector2(amplitude * MathF.Sin(MathF.Tau * 1000 * i / Signal.Rate));
        Assert.Equal(lufs, Loudness.Of(frames, Signal.Rate, 2 * Signal.Rate), 0.1);
        Assert.Equal(double.NegativeInfinity, Loudness.Of(frames, 0, Signal.Rate));
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void EveryPieceIsAsLoudAsTheOthersAndLoopsWithoutAFall(string name)
    {
        var (mix, loop) = Read(name);
        var (start, length) = loop is var (intro, end) ? (intro, end - intro) : (0, mix.Length);
        var loudness = Loudness.Of(mix, start, length);
        Assert.InRange(loudness, Target - Slack, Target + Slack);

        // The pass that follows the turn must not come in louder than the second before it.
        if (loop is var (_, turn))
            Assert.InRange(Loudness.Of(mix, turn - Signal.Rate, Signal.Rate) - loudness, -SeamSlack, SeamSlack);

        // Something sounds from the first moment: a piece that opens on silence leaves a hole where it follows another.
        var opening = Array.FindIndex(mix, frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)) > 0.003f);
        Assert.InRange(opening, 0, Signal.Rate / 100);
    }

    [Fact]
    public void ABattleIsNoLouderThanItsTitle()
    {
        static double Of(string name) => Read(name) is var (mix, loop) ? Loudness.Of(mix, loop!.Value.Intro, loop.Value.End - loop.Value.Intro) : 0;
        Assert.InRange(Of("BattleOfVolta") - Of("TitleOfVolta"), -1, 1);
    }

    [GeneratedRegex(@"^(introPoint|loopPoint): (\S+)$", RegexOptions.Multiline)]
    private static partial Regex PointPattern();

    /// <summary>The stems summed, and the frames where a loop's pass starts and turns back.</summary>
    private static (Vector2[] Mix, (int Intro, int End)? Loop) Read(string name)
    {
        var stems = Directory.GetFiles(Path.Combine(Repository.Content, "music", name), "*.ogg");
        var decoded = new Vector2[stems.Length][];
        Parallel.For(0, stems.Length, i => decoded[i] = Decode(stems[i]));
        var mix = new Vector2[decoded.Max(stem => stem.Length)];
        foreach (var stem in decoded)
        {
            for (var i = 0; i < stem.Length; i++)
                mix[i] += stem[i];
        }

        var points = PointPattern().Matches(File.ReadAllText(Path.Combine(Repository.Content, "assets", "music", name + ".yaml")))
            .ToDictionary(match => match.Groups[1].Value, match => Signal.FrameAt(float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture)));
        return (mix, points.Count == 2 ? (points["introPoint"], points["loopPoint"]) : null);
    }

    private static Vector2[] Decode(string path)
    {
        using var reader = new VorbisReader(path);
        Assert.Equal(Signal.Rate, reader.SampleRate);
        var samples = new float[reader.TotalSamples * reader.Channels];
        var read = 0;
        while (reader.ReadSamples(samples, read, samples.Length - read) is > 0 and var count)
            read += count;
        return reader.Channels == 2
            ? [.. Enumerable.Range(0, read / 2).Select(i => new Vector2(samples[2 * i], samples[2 * i + 1]))]
            : [.. samples.Take(read).Select(sample => new Vector2(sample))];
    }
}
