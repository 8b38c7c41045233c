using System.Text.RegularExpressions;

namespace Quillpine.Assets.Pictures;

/// <summary>The variables in force. A value is kept as written until used, because "12" may be a number or two colours.</summary>
public sealed partial class Scope(Scope? parent)
{
    private readonly Dictionary<string, (string Text, Lazy<double> Number)> values = [];

    public void Set(string name, double number) => values[name] = ($"{number}", new(number));

    public void Set(string name, string text, Func<double> number) => values[name] = (text, new(number));

    public double Number(string name) => Find(name).Number.Value;

    /// <summary>Replaces each $name by the variable's text.</summary>
    public string Expand(string word) => VariablePattern().Replace(word, match => Find(match.Groups[1].Value).Text);

    private (string Text, Lazy<double> Number) Find(string name) =>
        values.TryGetValue(name, out var value) ? value : parent?.Find(name) ?? throw new FormatException($"unknown variable '{name}'");

    [GeneratedRegex(@"\$([a-z]\w*)")]
    private static partial Regex VariablePattern();
}
