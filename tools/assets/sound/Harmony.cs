/*
 * Parses a piece's key, mode and chord bars once, then answers which notes a sign means at a
 * position. Positions are counted in bars: the whole part picks the bar and the fraction picks one
 * of its equally long chords. Chords are kept as pitch classes, and Notes places them in an octave
 * only when asked.
 */
using System.Text.RegularExpressions;

namespace Quillpine.Assets.Sound;

/// <summary>A piece's key and chords: turns the signs of a part into notes.</summary>
internal sealed partial class Harmony
{
    /// <summary>How far below an octave's C the tonic and close chords may lie, and how far a chord's root may.</summary>
    private const int ChordReach = 5, RootReach = 8;

    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    private readonly ScoreLine piece;
    private readonly int tonic;
    private readonly int[] scale;
    private readonly Chord[][] bars;

    public Harmony(ScoreLine piece, IEnumerable<string[]> chordBars)
    {
        this.piece = piece;
        if (!Pitch.TryParseClass(piece.Option("key") ?? "C", out tonic))
            throw piece.Error("the key is not a note name");

        scale = piece.Option("mode") switch
        {
            null or "major" => [0, 2, 4, 5, 7, 9, 11],
            "minor" => [0, 2, 3, 5, 7, 8, 10],
            "dorian" => [0, 2, 3, 5, 7, 9, 10],
            var mode => throw piece.Error($"unknown mode '{mode}'"),
        };
        // Must come last, since ParseChord reads the tonic and the scale.
        bars = [.. chordBars.Select(bar => bar.Select(ParseChord).ToArray())];
    }

    public int BarCount => bars.Length;

    /// <summary>Whether a new chord is struck inside a bar, at <paramref name="position"/> (counted in bars).</summary>
    public bool ChangesAt(double position) => ChordAt(position) != ChordAt(Math.Max(position - 1e-3, Math.Floor(position)));

    /// <summary>The notes that a scale degree or a chord letter stands for at a position.</summary>
    public IEnumerable<int> Notes(char sign, double position, int octave)
    {
        var c = Pitch.OctaveStart(octave);
        var chord = ChordAt(position);
        // Lands between 8 semitones below the octave's C and 3 above it. In octave 4, where C is
        // 60, a G root becomes 55 and not 67.
        var root = Pitch.From(c - RootReach, chord.Root);
        // For 'S' a triad has no fourth step, so the default 0 gives the root itself and the
        // octave above is used instead. 'C' fits each tone separately into a range of 12
        // semitones, which yields close inversions. The last case needs a digit from 1 to 7, which
        // the note pattern in Piece ensures.
        return sign switch
        {
            'x' => [c],
            'B' => [Pitch.From(c - RootReach, chord.Bass)],
            'R' => [root],
            'T' => [root + chord.Steps[1]],
            'F' => [root + chord.Steps[2]],
            'S' => [root + chord.Steps.ElementAtOrDefault(3) is var added && added > root ? added : root + Pitch.Octave],
            'C' => chord.Steps.Select(step => Pitch.From(c - ChordReach, chord.Root + step)),
            _ => [Pitch.From(c - ChordReach, tonic) + scale[sign - '1']],
        };
    }

    [GeneratedRegex("^(?<sign>b?)(?<numeral>[IV]+|[iv]+)(?<kind>M7|7|6|9|sus|dim)?(/(?<bass>[1-7]))?$")]
    private static partial Regex ChordPattern();

    private Chord ChordAt(double position)
    {
        var bar = bars[(int)position];
        // The small addition makes up for rounding: a third of a bar times 3 chords may come out
        // just under 1 and would pick the chord before.
        return bar[(int)(position % 1 * bar.Length + 1e-6)];
    }

    private Chord ParseChord(string name)
    {
        var parts = ChordPattern().Match(name).Groups;
        // A name that does not match leaves the group empty, so it ends in the same error as a
        // numeral such as IIII.
        var degree = Array.IndexOf(Numerals, parts["numeral"].Value.ToUpperInvariant());
        if (degree < 0)
            throw piece.Error($"'{name}' is not a chord");

        var third = char.IsUpper(parts["numeral"].Value[0]) ? 4 : 3;
        int[] steps = parts["kind"].Value switch
        {
            "M7" => [0, third, 7, 11],
            "7" => [0, third, 7, 10],
            "6" => [0, third, 7, 9],
            "9" => [0, third, 7, 14],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => [0, third, 7],
        };
        // May leave the range 0 to 11, as Pitch.From wraps it. In C major, bVII gives 0 + 11 - 1 =
        // 10.
        var root = tonic + scale[degree] + Pitch.Accidental(parts["sign"].Value);
        return new Chord(root, parts["bass"].Success ? tonic + scale[parts["bass"].Value[0] - '1'] : root, steps);
    }

    /// <summary>
    /// Record equality compares the Steps arrays by reference, so the same chord written twice in a
    /// bar counts as a change in ChangesAt.
    /// </summary>
    private sealed record Chord(int Root, int Bass, int[] Steps);
}
