/*
 * Holds one parsed value with its file and line, so that errors raised through it can name the
 * place. The accessors check the kind of value and throw when it is another; an empty value passes
 * as a list or mapping without items, but not as text. With keeps the place and makes a new node,
 * so existing nodes stay as they are.
 */
using System.Globalization;

namespace Quillpine.Engine;

/// <summary>A piece of a data file that knows where it was written: a text, a list, a mapping, or null.</summary>
public sealed class DataNode
{
    /// <summary>
    /// A string, a List of nodes, a List of entries, or null. Any other collection type would match
    /// none of the checks, which is why callers of With finish with ToList.
    /// </summary>
    private readonly object? value;

    internal DataNode(string file, int line, object? value) => (File, Line, this.value) = (file, line, value);

    public string File { get; }
    public int Line { get; }
    public string Place => $"{File}:{Line}";

    public bool IsNull => value is null;
    public bool IsText => value is string;
    public bool IsList => value is List<DataNode>;
    public bool IsMapping => value is List<DataEntry>;

    public string Text => value as string ?? throw Error("expected a single value");
    public IReadOnlyList<DataNode> Items => value as List<DataNode> ?? (IsNull ? [] : throw Error("expected a list"));
    public IReadOnlyList<DataEntry> Entries => value as List<DataEntry> ?? (IsNull ? [] : throw Error("expected names with values"));

    /// <summary>
    /// Allows a sign and an exponent but no thousands separators, so "1,5" is refused and not read
    /// as 15.
    /// </summary>
    public float Number => float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Error($"\"{Text}\" is no number");

    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw Error($"\"{Text}\" is neither true nor false");

    /// <summary>The value under a name in a mapping, if it is there.</summary>
    public DataNode? this[string name] => Entries.FirstOrDefault(entry => entry.Name == name)?.Value;

    /// <summary>
    /// Both bounds are inclusive: Numbers(2, 3) takes two or three items. An empty value is no list
    /// here and is refused.
    /// </summary>
    public float[] Numbers(int least, int most) => IsList && Items.Count >= least && Items.Count <= most
        ? [.. Items.Select(item => item.Number)]
        : throw Error($"expected a list of {(least == most ? least : $"{least} to {most}")} numbers");

    /// <summary>Refuses a mapping with any other name in it.</summary>
    public void Allow(params string[] names)
    {
        if (Entries.FirstOrDefault(entry => !names.Contains(entry.Name)) is { } stray)
            throw stray.Key.Unknown("key", stray.Name, names);
    }

    public ContentException Error(string problem) => new(problem, Place);

    public ContentException Unknown(string kind, string name, IEnumerable<string> valid) =>
        ContentException.Unknown(kind, name, valid, Place);

    internal DataNode With(object? other) => new(File, Line, other);
}

public sealed record DataEntry(DataNode Key, DataNode Value)
{
    /// <summary>
    /// Throws at the key's place if the key isn't a plain text.
    /// </summary>
    public string Name => Key.Text;
}
