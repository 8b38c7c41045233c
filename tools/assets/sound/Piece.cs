/*
 * Turns the written parts of a score into sound, one stem at a time. Perform finds the instrument
 * for each part and mixes the parts, PerformPart plays their notes, and Strokes reads the bars
 * into tokens with a start and an end. Positions are counted in bars until TimeAt makes seconds of
 * them, because Harmony looks up chords by bar. Bars also reads the chord lines, so chords and
 * parts share one notation and the same named phrases.
 */
using System.Text.RegularExpressions;

namespace Quillpine.Assets.Sound;

/// <summary>A piece of music: performs the parts of its score into stems of equal length.</summary>
internal sealed partial class Piece
{
    /// <summary>How long the last notes ring on after the final bar.</summary>
    public const float Tail = 3;

    private const float LevelWindow = 0.4f;
    private const float RoomSeconds = 2.2f;
    private const float SoftGain = 0.55f;

    /// <summary>A player's small errors, in seconds and as a share of the loudness.</summary>
    private const float TimingSlack = 0.008f, TouchSlack = 0.18f;

    private readonly ScoreLine score;
    private readonly IReadOnlyDictionary<string, string> phrases;
    private readonly Harmony harmony;
    private readonly int beats;
    private readonly float barSeconds;

    public Piece(ScoreLine score, IReadOnlyDictionary<string, string> phrases)
    {
        this.score = score;
        this.phrases = phrases;
        beats = (int)score.Number("beats", 4);
        // Four beats at a tempo of 80 make a bar of 3 seconds.
        barSeconds = beats * 60 / score.Number("tempo", 80);
        // Bars looks up named phrases, so the phrases must be assigned before this.
        harmony = new Harmony(score, score.Children.Where(line => line.Kind == "chords").SelectMany(Bars));
    }

    public string Name => score.Name;
    public bool IsLoop => !score.Has("once");
    public float Seconds => harmony.BarCount * barSeconds;
    public float BeatSeconds => barSeconds / beats;
    public IEnumerable<ScoreLine> Stems => score.Children.Where(line => line.Kind == "stem");

    public Signal Perform(ScoreLine stem, Synthesiser synthesiser)
    {
        var mix = new Signal();
        foreach (var part in stem.Children)
        {
            var instrument = synthesiser.Find(part.Kind) ?? throw part.Error($"unknown instrument '{part.Kind}'");
            var signal = PerformPart(part, instrument, synthesiser);
            // Levels the part as a whole, so its loudness does not depend on how many notes it
            // has. The room comes afterwards and is added on top of this level.
            signal.SetLevel(instrument.Number("level", -20) + part.Number("level", 0), LevelWindow);
            if (part.Number("reverb", instrument.Number("reverb", 0)) is > 0 and var room)
                signal.Reverberate(room, RoomSeconds);
            mix.Add(signal);
        }
        // Gives every stem the same length whatever its notes do, and the fade over the last
        // second hides the cut.
        mix.Resize(Signal.FrameAt(Seconds + Tail));
        mix.FadeOut(Tail / 3);
        return mix;
    }

    [GeneratedRegex(@"^(?<accidental>[b#]?)(?<sign>[1-7BRTFSCx])(?<octaves>[',]*)(?<vowels>[aiueo]*)(?<soft>\??)$")]
    private static partial Regex NotePattern();

    private Signal PerformPart(ScoreLine part, ScoreLine instrument, Synthesiser synthesiser)
    {
        var signal = new Signal();
        var random = Synthesiser.RandomFor(Name + part.Text);
        var octave = (int)part.Number("octave", instrument.Number("octave", 4));
        // A tight score multiplies both errors by zero.
        var slack = score.Has("tight") ? 0 : 1;
        foreach (var (token, start, end) in Strokes(part))
        {
            var written = NotePattern().Match(token) is { Success: true } match ? match.Groups : throw part.Error($"bad note '{token}'");
            // Each comma lowers the note by an octave and each apostrophe raises it, so two
            // apostrophes give 24 semitones.
            var octaves = written["octaves"].Value.Sum(mark => mark == ',' ? -1 : 1);
            var shift = Pitch.Accidental(written["accidental"].Value) + Pitch.Octave * octaves;
            // Rounding to hundredths gives strokes of the same written length the same hold,
            // despite small errors in the subtraction.
            var hold = MathF.Round(TimeAt(end) - TimeAt(start), 2);
            var vowels = written["vowels"].Length > 0 ? written["vowels"].Value : "a";
            foreach (var pitch in harmony.Notes(written["sign"].Value[0], start, octave))
            {
                // Drawn for each pitch, so the notes of a chord do not start quite together. Notes
                // only ever come late, by up to 8 milliseconds, and lose at most 18 per cent of
                // their gain.
                var at = TimeAt(start) + slack * TimingSlack * random.NextSingle();
                var gain = (written["soft"].Length > 0 ? SoftGain : 1) * (1 - slack * TouchSlack * random.NextSingle());
                var note = new Note(Pitch.Frequency(pitch + shift), hold, vowels);
                signal.Add(synthesiser.Play(instrument, note), at, gain, part.Number("pan", 0));
            }
        }
        return signal;
    }

    /// <summary>A part's notes with their start and end in bars. Its pattern repeats until the part or the piece ends.</summary>
    private List<(string Token, double Start, double End)> Strokes(ScoreLine part)
    {
        var strokes = new List<(string Token, double Start, double End)>();
        var pattern = Bars(part).ToArray();
        // Bars are numbered from 1 in the score and from 0 here. The end is inclusive: from=3 to=4
        // plays the indexes 2 and 3.
        var first = (int)part.Number("from", 1) - 1;
        for (var bar = first; bar < part.Number("to", harmony.BarCount); bar++)
        {
            // Counts from the part's own first bar, so a part that enters late still begins with
            // the start of its pattern.
            var tokens = pattern[(bar - first) % pattern.Length];
            // One or two tokens fill a whole or half bar in any metre. Otherwise, with 4 beats, 8
            // tokens pass and 6 do not.
            if (tokens.Length > 2 && tokens.Length % beats != 0)
                throw part.Error($"the bar '{string.Join(' ', tokens)}' does not divide into {beats} beats");

            foreach (var (slot, token) in tokens.Index())
            {
                var (start, end) = (bar + (double)slot / tokens.Length, bar + (slot + 1.0) / tokens.Length);
                // A '-' holds the stroke before it, so a part cannot open with one. Signs in
                // capitals follow the chord and are struck again if it changes inside the bar,
                // whereas a digit is simply held. A '.' adds nothing and leaves a rest.
                if (token == "-" && char.IsUpper(strokes[^1].Token[0]) && harmony.ChangesAt(start))
                    strokes.Add((strokes[^1].Token, start, end));
                else if (token == "-")
                    strokes[^1] = strokes[^1] with { End = end };
                else if (token != ".")
                    strokes.Add((token, start, end));
            }
        }
        return strokes;
    }

    /// <summary>The second in which a position falls, with swing holding back the middle of each beat.</summary>
    private float TimeAt(double position)
    {
        var beat = position * beats;
        // The delay is zero on the beat and largest halfway through. With swing 0.2, 4 beats and a
        // bar of 3 seconds, beat 0.5 moves to 0.7, from 0.375 to 0.525 seconds.
        var delay = score.Number("swing", 0) * (1 - Math.Abs(2 * (beat % 1) - 1));
        return (float)((beat + delay) / beats * barSeconds);
    }

    /// <summary>The bars written on a line and on the lines under it, with named phrases spelled out.</summary>
    private IEnumerable<string[]> Bars(ScoreLine line) => line.Children.Prepend(line).SelectMany(each => Bars(each.Text, each));

    /// <summary>
    /// A bar that starts with '$' is replaced by all the bars of that phrase, which may name
    /// further phrases but must not lead back to itself. Empty bars are dropped, so outer bar lines
    /// are optional.
    /// </summary>
    private IEnumerable<string[]> Bars(string text, ScoreLine line) =>
        text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).SelectMany(bar => bar[0] == '$'
            ? Bars(phrases.GetValueOrDefault(bar[1..]) ?? throw line.Error($"unknown phrase '{bar}'"), line)
            : [bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
}
