namespace Quillpine.Assets.Pictures;

/// <summary>
/// A statement being carried out: reads its arguments. Its chance depends only on its own text and on the calls around it,
/// so editing one line of a picture leaves the others as they were.
/// </summary>
public sealed class Call
{
    private int draws;

    public Call(Statement statement, Scope scope, int outerSeed)
    {
        (Statement, Scope) = (statement, scope);
        Seed = Noise.Mix(outerSeed, statement.Name + statement.Text);
    }

    public Statement Statement { get; }
    public Scope Scope { get; }
    public int Seed { get; }
    public int Count => Statement.Words.Count;

    public static int Round(double value) => (int)Math.Floor(value + 0.5);

    public double Random() => Noise.At(draws++, 0, Seed);

    public int Random(int least, int most) => least + (int)(Random() * (most - least + 1));

    public double Evaluate(string text) => new Expression(text, Scope, Random).Evaluate();

    /// <summary>Expands variables and picks one of the alternatives in "a|b|c".</summary>
    public string Expand(string text)
    {
        string[] choices = Scope.Expand(text).Split('|');
        return choices.Length == 1 ? choices[0] : choices[Random(0, choices.Length - 1)];
    }

    public string Word(int index, string? fallback = null) => Expand(Raw(index, fallback));

    public int Int(int index, int? fallback = null) => Round(Evaluate(Raw(index, fallback?.ToString())));

    public string? Option(string name) => Statement.Options.TryGetValue(name, out string? text) ? Expand(text) : null;

    public double Option(string name, double fallback) => Statement.Options.TryGetValue(name, out string? text) ? Evaluate(text) : fallback;

    public bool Flag(string name) => Option(name, 0) != 0;

    /// <summary>The four arguments "x y w h" that start at <paramref name="index"/>.</summary>
    public Box Box(int index) => new(Int(index), Int(index + 1), Int(index + 2), Int(index + 3));

    /// <summary>All the "x y" pairs from <paramref name="index"/> on.</summary>
    public (int X, int Y)[] Points(int index) =>
        [.. Enumerable.Range(0, Math.Max(1, (Count - index + 1) / 2)).Select(i => (Int(index + i * 2), Int(index + i * 2 + 1)))];

    public void Bind(Scope target, string name, string text)
    {
        string expanded = Expand(text);
        target.Set(name, expanded, () => Evaluate(text.Contains('|') ? expanded : text));
    }

    private string Raw(int index, string? fallback) =>
        index < Count ? Statement.Words[index] : fallback ?? throw new FormatException($"'{Statement.Name}' needs more arguments");
}
