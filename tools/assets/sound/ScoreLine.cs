/*
 * Reads an indented text file into a tree of lines. The constructor splits one line into bare
 * words, options and the text after the colon, and Read hangs each line under the nearest one
 * above it with a smaller indent. Options stay strings until a caller asks for a number, a list or
 * a sweep, so a malformed value is reported only when it is used.
 */
namespace Quillpine.Assets.Sound;

/// <summary>One line of a sound source, <c>word word option=value : text</c>, with the lines indented under it.</summary>
internal sealed class ScoreLine
{
    /// <summary>
    /// An option outside this list is an error, which catches misspellings. Bare words are not
    /// checked.
    /// </summary>
    private static readonly HashSet<string> KnownOptions =
    [
        "at", "attack", "band", "beats", "damp", "decay", "detune", "drive", "env", "every", "fade", "freq", "from", "gain", "high", "key",
        "len", "level", "loop", "low", "mode", "notes", "octave", "pan", "partials", "q", "ratio", "ratios", "release", "reverb",
        "scatter", "scoop", "spread", "swing", "tempo", "times", "to", "tremolo", "unison", "vibrato", "vowel", "width",
    ];

    private readonly Dictionary<string, string> options = [];
    private readonly List<string> words = [];
    private readonly string place;
    private readonly int indent;

    private ScoreLine(string source, string place)
    {
        this.place = place;
        // Counts characters, so a tab weighs as much as one space.
        indent = source.Length - source.TrimStart().Length;
        // Only the first colon divides the line; later ones stay in the text.
        var halves = source.Split(':', 2);
        Text = halves.Length > 1 ? halves[1].Trim() : "";
        foreach (var pair in halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split('=', 2)))
        {
            if (pair.Length == 1)
                words.Add(pair[0]);
            else
                options[KnownOptions.Contains(pair[0]) ? pair[0] : throw Error($"unknown option '{pair[0]}'")] = pair[1];
        }
    }

    /// <summary>
    /// Needs at least one bare word before the colon.
    /// </summary>
    public string Kind => words[0];
    public string Name => words.Count > 1 ? words[1] : throw Error("a name is missing");
    public string Text { get; }
    public List<ScoreLine> Children { get; } = [];

    public static List<ScoreLine> Read(string path)
    {
        var roots = new List<ScoreLine>();
        var open = new Stack<ScoreLine>();
        foreach (var (index, source) in File.ReadLines(path).Index())
        {
            if (source.Trim() is "" or ['#', ..])
                continue;

            var line = new ScoreLine(source, $"{path}:{index + 1}");
            // Closes every line that is as deep or deeper, which leaves the parent on top. With
            // indents 0, 2, 4, 2 the last line closes two and joins the first.
            while (open.Count > 0 && open.Peek().indent >= line.indent)
                open.Pop();
            (open.Count > 0 ? open.Peek().Children : roots).Add(line);
            open.Push(line);
        }
        return roots;
    }

    /// <summary>
    /// Searches all the bare words, so the kind and the name match too.
    /// </summary>
    public bool Has(string flag) => words.Contains(flag) || options.ContainsKey(flag);

    public string? Option(string name) => options.GetValueOrDefault(name);

    /// <summary>
    /// The fallback is for a missing option only; a value that cannot be read throws.
    /// </summary>
    public float Number(string name, float fallback) => Option(name) is { } text ? Value(text) : fallback;

    public float[]? Numbers(string name) => Option(name)?.Split(',').Select(Value).ToArray();

    /// <summary>
    /// Values are parted by '&gt;', and notes may stand for frequencies: A5&gt;A4 gives 880 and
    /// 440.
    /// </summary>
    public Sweep? Sweep(string name) => Option(name) is { } text ? new Sweep([.. text.Split('>').Select(Value)]) : null;

    /// <summary>
    /// Puts the path and line number first, so the message points to the source.
    /// </summary>
    public SourceException Error(string message) => new($"{place}: {message}");

    /// <summary>A number, or the frequency of a note such as "F#4".</summary>
    private float Value(string text) =>
        float.TryParse(text, out var number) ? number
        : Pitch.TryParseClass(text[..^1], out var pitchClass) && char.IsDigit(text[^1])
            ? Pitch.Frequency(Pitch.OctaveStart(text[^1] - '0') + pitchClass)
            : throw Error($"'{text}' is neither a number nor a note");
}
