using System.ComponentModel;

namespace Quillpine.Assets.Sound;

/// <summary>Turns the scores under art/sound into effects, stems, and the data that lists them.</summary>
internal sealed class SoundBuilder
{
    private const string Extension = ".score";
    private const string Notice = "# Written by tools/make-assets from art/sound.";
    private const float EffectLevel = -22, EffectWindow = 0.1f, EffectRoomSeconds = 1.2f;

    /// <summary>Leaves room for the encoder's overshoot and for the highest volume setting.</summary>
    private const float HighestPeak = 0.65f;

    /// <summary>The loop turns this far into the lead-in, and so can be up to this much early.</summary>
    private const float IntroPoint = 0.02f;

    /// <summary>The instruments are soft: half the rate loses little of them and halves the files.</summary>
    private const int StemRate = Signal.Rate / 2;

    private readonly string content;
    private readonly Dictionary<string, List<ScoreLine>> files;
    private readonly Dictionary<string, string> phrases;
    private readonly Synthesiser synthesiser;

    private SoundBuilder(string root)
    {
        content = Path.Combine(root, "content");
        files = Directory.GetFiles(Path.Combine(root, "art", "sound"), "*" + Extension, SearchOption.AllDirectories)
            .ToDictionary(path => path, ScoreLine.Read);
        if (All.FirstOrDefault(line => line.Kind is not ("sound" or "instrument" or "phrase" or "piece")) is { } stray)
            throw stray.Error($"expected a sound, instrument, phrase or piece, not '{stray.Kind}'");
        if (All.GroupBy(line => line.Name).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw twice.Last().Error($"the name '{twice.Key}' is taken");

        phrases = All.Where(line => line.Kind == "phrase").ToDictionary(line => line.Name, line => line.Text);
        synthesiser = new Synthesiser(All.Where(line => line.Kind is "sound" or "instrument"));
    }

    private IEnumerable<ScoreLine> All => files.Values.SelectMany(lines => lines);

    public static void Build(Options options, List<string> sources)
    {
        if (sources.FindAll(path => path.EndsWith(Extension)) is not [_, ..] scores)
            return;

        var builder = new SoundBuilder(options.Root);
        try
        {
            Parallel.ForEach(scores.SelectMany(path => builder.files[path]), builder.Build);
        }
        catch (AggregateException errors) when (errors.InnerException is SourceException or IOException or Win32Exception)
        {
            throw new SourceException(errors.InnerException is Win32Exception
                ? "Sound needs oggenc, from the package vorbis-tools."
                : errors.InnerException.Message);
        }
        builder.Write("sounds/all.yaml", builder.Names("sound").Select(name => $"- {{clip: {name}}}"));
        builder.Write("music/all.yaml", builder.Names("piece").Select(name => $"- music/{name}"));
    }

    private IEnumerable<string> Names(string kind) =>
        All.Where(line => line.Kind == kind).Select(line => line.Name).Order(StringComparer.Ordinal);

    private void Build(ScoreLine definition)
    {
        if (definition.Kind == "sound")
            BuildEffect(definition);
        else if (definition.Kind == "piece")
            BuildPiece(new Piece(definition, phrases));
    }

    private void BuildEffect(ScoreLine recipe)
    {
        var signal = new Signal();
        signal.Add(synthesiser.Play(recipe, new Note(440, recipe.Number("loop", 0.2f))));
        if (recipe.Has("reverb"))
            signal.Reverberate(recipe.Number("reverb", 0), EffectRoomSeconds);
        if (recipe.Has("loop"))
            signal.Fold(recipe.Number("loop", 0));

        signal.SetLevel(recipe.Number("level", EffectLevel), EffectWindow);
        signal.Scale(Math.Min(HighestPeak / signal.Peak, 1));
        if (!recipe.Has("loop"))
            signal.TrimSilence();
        signal.SaveOgg(Path.Combine(content, "sounds", recipe.Name + ".ogg"));
    }

    private void BuildPiece(Piece piece)
    {
        var stems = piece.Stems.Select(stem => (stem.Name, Signal: piece.Perform(stem, synthesiser))).ToList();
        var whole = new Signal();
        stems.ForEach(stem => whole.Add(stem.Signal));
        var gain = Math.Min(HighestPeak / whole.Peak, 1);
        foreach (var (name, signal) in stems)
        {
            signal.Scale(gain);
            signal.SaveOgg(Path.Combine(content, "music", piece.Name, name + ".ogg"), StemRate);
        }

        // The old pass rings out under the new one, which starts in silence and so needs no fade.
        string[] loop =
        [
            "isLoop: true", $"introPoint: {IntroPoint}", $"loopPoint: {IntroPoint + piece.Seconds:0.#####}",
            $"selfClossFadeOutDuration: {Piece.Tail}", "loopFadeOutEase: InCubic",
        ];
        var clips = stems.Select(stem => $"  - {{clip: music/{piece.Name}/{stem.Name}}}");
        Write($"assets/music/{piece.Name}.yaml", [$"name: {piece.Name}", .. piece.IsLoop ? loop : [], "clips:", .. clips]);
    }

    private void Write(string name, IEnumerable<string> lines)
    {
        var path = Path.Combine(content, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, string.Join('\n', [Notice, .. lines, ""]));
    }
}
