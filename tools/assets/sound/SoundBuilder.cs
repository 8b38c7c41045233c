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

    /// <summary>Every piece's integrated loudness at full volume, all its stems together.</summary>
    private const float MusicLoudness = -20;

    /// <summary>How far the loudness of a loop's last second may stray from the whole loop's.</summary>
    private const double TurnSlack = 0.5;

    /// <summary>
    /// How long the file plays on past a loop's turn, and how long the two passes overlap at it. The sound goes on while the game's
    /// thread stalls, and the turn is taken up to 2.5 s late, so the file must still be sounding then.
    /// </summary>
    private const float Overrun = 3, TurnFade = 0.1f;

    /// <summary>Low enough that the music stays small; high enough that it keeps its air up to 14 kHz.</summary>
    private const string MusicQuality = "1";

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
        if (recipe.Has("drive"))
            signal.Saturate(recipe.Number("drive", 1));

        signal.SetLevel(recipe.Number("level", EffectLevel), EffectWindow);
        signal.Scale(Math.Min(HighestPeak / signal.Peak, 1));
        if (!recipe.Has("loop"))
            signal.TrimSilence();
        signal.SaveOgg(Path.Combine(content, "sounds", recipe.Name + ".ogg"));
    }

    private void BuildPiece(Piece piece)
    {
        var stems = piece.Stems.Select(stem => (stem.Name, Signal: piece.Perform(stem, synthesiser))).ToList();
        var (turn, period) = (0, Signal.FrameAt(piece.Seconds));
        if (piece.IsLoop)
        {
            turn = TurnOf(piece, Sum(stems.Select(stem => stem.Signal)));
            stems = [.. stems.Select(stem => (stem.Name, stem.Signal.Repeated(period, turn + period + Signal.FrameAt(Overrun))))];
        }

        // Every piece is as loud as the others; only a peak that the loudest setting would clip holds one back.
        var whole = Sum(stems.Select(stem => stem.Signal));
        var loudness = piece.IsLoop ? Loudness.Of(whole.Frames, turn, period) : Loudness.Of(whole.Frames);
        var gain = Math.Min(MathF.Pow(10, (float)(MusicLoudness - loudness) / 20), HighestPeak / whole.Peak);
        foreach (var (name, signal) in stems)
        {
            signal.Scale(gain);
            signal.SaveOgg(Path.Combine(content, "music", piece.Name, name + ".ogg"), MusicQuality);
        }

        // The file plays on past the turn, so that a turn taken a frame late still finds the same sound under it.
        string[] loop =
        [
            "isLoop: true", $"introPoint: {(double)turn / Signal.Rate:0.#####}", $"loopPoint: {(double)(turn + period) / Signal.Rate:0.#####}",
            $"selfClossFadeOutDuration: {TurnFade}", "loopFadeOutEase: Linear", $"selfClossFadeInDuration: {TurnFade}", "loopFadeInEase: Linear",
        ];
        var clips = stems.Select(stem => $"  - {{clip: music/{piece.Name}/{stem.Name}}}");
        Write($"assets/music/{piece.Name}.yaml", [$"name: {piece.Name}", .. piece.IsLoop ? loop : [], "clips:", .. clips]);
    }

    /// <summary>
    /// Where a loop turns back: on a beat, late enough that the first pass's tail has died away under the second, and where the
    /// second before it is as loud as the loop as a whole, so that no pass is heard to end.
    /// </summary>
    private static int TurnOf(Piece piece, Signal pass)
    {
        var period = Signal.FrameAt(piece.Seconds);
        var steady = pass.Repeated(period, Signal.FrameAt(Piece.Tail) + period * 3 / 2);
        var body = Loudness.Of(steady.Frames, Signal.FrameAt(Piece.Tail), period);
        var second = Signal.FrameAt(1);
        var turns = Enumerable.Range(0, int.MaxValue).Select(beat => Signal.FrameAt(Piece.Tail + beat * piece.BeatSeconds))
            .TakeWhile(turn => turn <= Signal.FrameAt(Piece.Tail) + period / 2).ToList();
        var misses = turns.Select(turn => Math.Abs(Loudness.Of(steady.Frames, turn - second, second) - body)).ToList();
        var close = misses.FindIndex(miss => miss <= TurnSlack);
        return turns[close >= 0 ? close : misses.IndexOf(misses.Min())];
    }

    private static Signal Sum(IEnumerable<Signal> signals)
    {
        var sum = new Signal();
        foreach (var signal in signals)
            sum.Add(signal);
        return sum;
    }

    private void Write(string name, IEnumerable<string> lines)
    {
        var path = Path.Combine(content, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, string.Join('\n', [Notice, .. lines, ""]));
    }
}
