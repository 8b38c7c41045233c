/*
 * Expands a template's file into a plan. Arguments settles a value for each declared parameter,
 * Fill puts the values into the body, and ObjectPlan.Read reads the result, coming back to Expand
 * for templates inside it. The store keeps one parsed copy of the file for all uses, so Fill
 * builds new nodes and leaves the old ones unchanged.
 */
using System.Text.RegularExpressions;

namespace Quillpine.Engine;

/// <summary>Reads <c>content/templates/NAME.yaml</c> with its <c>$parameters</c> filled in.</summary>
internal static partial class TemplateFile
{
    private const int DeepestNesting = 16;
    private const string Required = "required";
    private const string Splice = "...$";

    public static ObjectPlan Expand(ContentStore content, DataNode name, DataNode? given, int depth)
    {
        // Depths 0 to 16 pass, so a template that contains itself fails at 17 instead of recursing
        // without end.
        if (depth > DeepestNesting)
            throw name.Error($"the template \"{name.Text}\" uses itself");
        var path = $"templates/{name.Text}.yaml";
        if (!content.Has(path))
            throw name.Unknown("template", name.Text, content.Names("templates", ".yaml"));

        var file = content.ReadData(path);
        var values = Arguments(file["params"]?.Entries ?? [], given, name);
        // ObjectPlan allows no "params" key, so it is taken out first.
        var body = file.With(file.Entries.Where(entry => entry.Name != "params").ToList());
        return ObjectPlan.Read(content, values.Count == 0 ? body : Fill(body, values), depth + 1);
    }

    private static Dictionary<string, DataNode> Arguments(IReadOnlyList<DataEntry> parameters, DataNode? given, DataNode use)
    {
        given?.Allow([.. parameters.Select(parameter => parameter.Name)]);
        Dictionary<string, DataNode> values = [];
        foreach (var (key, fallback) in parameters)
        {
            // A default may use parameters declared before it, but not later ones. An argument
            // given without a value still counts as given and hides the default.
            values[key.Text] = given?[key.Text] ?? (fallback is { IsText: true, Text: Required }
                ? throw use.Error($"the template \"{use.Text}\" needs \"{key.Text}\"")
                : Fill(fallback, values));
        }
        return values;
    }

    private static DataNode Fill(DataNode node, Dictionary<string, DataNode> values)
    {
        if (node.IsMapping)
            return node.With(node.Entries.Select(entry => new DataEntry(Fill(entry.Key, values), Fill(entry.Value, values))).ToList());
        if (node.IsList)
            return node.With(node.Items.SelectMany(item => Spliced(item, values) ?? [Fill(item, values)]).ToList());
        if (node.IsNull || !node.Text.Contains('$'))
            return node;
        // A text that is just "$name" becomes the argument's own node, which may be a list or
        // mapping and keeps its own place for errors.
        if (node.Text[0] == '$' && values.TryGetValue(node.Text[1..], out var whole))
            return whole;
        // Within a longer text the argument must be text: "$name-lid" with name "box" gives
        // "box-lid".
        return node.With(Parameter().Replace(node.Text, match =>
            values.GetValueOrDefault(match.Groups[1].Value)?.Text ?? throw node.Unknown("parameter", match.Groups[1].Value, values.Keys)));
    }

    /// <summary>
    /// With parts [b, c], the list [a, "...$parts"] becomes [a, b, c]. An unknown name gives null,
    /// and Fill then reports it.
    /// </summary>
    private static IReadOnlyList<DataNode>? Spliced(DataNode item, Dictionary<string, DataNode> values) =>
        item.IsText && item.Text.StartsWith(Splice, StringComparison.Ordinal)
            ? values.GetValueOrDefault(item.Text[Splice.Length..])?.Items
            : null;

    [GeneratedRegex(@"\$([A-Za-z][A-Za-z0-9]*)")]
    private static partial Regex Parameter();
}
