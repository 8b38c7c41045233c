/*
 * Turns one YAML file into a tree of nodes in a single forward pass over the parser's events, so
 * each reader serves one call of Read. ReadNode calls itself through ReadItems and ReadEntries,
 * and hands an include back unreplaced. Whoever receives that node decides what becomes of it: a
 * list splices the files in, while a mapping value or the root goes through Resolved.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quillpine.Engine;

/// <summary>Reads one YAML file into nodes, with <c>include: path</c> and <c>include: folder/*</c> replaced by those files.</summary>
internal sealed class YamlReader(ContentStore content, string file, string text)
{
    private readonly Parser parser = new(new StringReader(text));
    /// <summary>
    /// Filled as nodes finish, so an alias finds only anchors that ended before it. A name used
    /// again takes the later node.
    /// </summary>
    private readonly Dictionary<AnchorName, DataNode> anchors = [];

    public DataNode Read()
    {
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                return new DataNode(file, 1, null);
            var root = ReadNode();
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return Resolved(root);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            // Takes the error's own line if it has one, else that of the parser's current event,
            // else 1.
            var line = (exception as YamlException)?.Start.Line ?? parser.Current?.Start.Line ?? 1;
            throw new ContentException(exception.Message.ReplaceLineEndings(" "), $"{file}:{line}");
        }
    }

    /// <summary>
    /// The include must be the only entry; with a second key beside it, the mapping stays ordinary
    /// data.
    /// </summary>
    private static bool IsInclude(DataNode node) => node.IsMapping && node.Entries is [{ Name: "include" }];

    private DataNode ReadNode()
    {
        var first = parser.Consume<ParsingEvent>();
        var here = new DataNode(file, (int)first.Start.Line, null);
        var node = first switch
        {
            AnchorAlias alias => anchors.GetValueOrDefault(alias.Value) ?? throw here.Error($"no anchor is named \"{alias.Value}\""),
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => here,
            Scalar scalar => here.With(scalar.Value),
            SequenceStart => here.With(ReadItems()),
            _ => here.With(ReadEntries()),
        };
        if (first is NodeEvent { Anchor.IsEmpty: false } anchored)
            anchors[anchored.Anchor] = node;
        return node;
    }

    private List<DataNode> ReadItems()
    {
        List<DataNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
        {
            var item = ReadNode();
            // A file that holds a mapping adds one item and any other adds its own items, so an
            // include can grow the list by several places or none.
            if (IsInclude(item))
                items.AddRange(Included(item).SelectMany(part => part.IsMapping ? [part] : part.Items));
            else
                items.Add(item);
        }
        return items;
    }

    private List<DataEntry> ReadEntries()
    {
        List<DataEntry> entries = [];
        while (!parser.TryConsume<MappingEnd>(out _))
            Add(entries, new DataEntry(ReadNode(), Resolved(ReadNode())));
        return entries;
    }

    private static void Add(List<DataEntry> entries, DataEntry entry)
    {
        if (entries.Exists(other => other.Name == entry.Name))
            throw entry.Key.Error($"\"{entry.Name}\" is given twice");
        entries.Add(entry);
    }

    /// <summary>An include that stands for a whole value joins its files' lists.</summary>
    private DataNode Resolved(DataNode node)
    {
        // A folder without files gives null rather than an empty list.
        if (!IsInclude(node))
            return node;
        var parts = Included(node);
        return node.With(parts.Count == 0 ? null : parts.SelectMany(part => part.Items).ToList());
    }

    private List<DataNode> Included(DataNode include)
    {
        var path = include.Entries[0].Value.Text;
        // A leading slash counts from the content root, anything else from this file's folder: in
        // maps/a.yaml, "b" becomes maps/b and "/b" becomes b.
        path = path.StartsWith('/') ? path[1..] : file[..(file.LastIndexOf('/') + 1)] + path;
        try
        {
            return path.EndsWith("/*", StringComparison.Ordinal)
                ? [.. content.Names(path[..^2], ".yaml", nested: false).Select(name => content.ReadData($"{path[..^1]}{name}.yaml"))]
                : [content.ReadData($"{path}.yaml")];
        }
        catch (ContentException exception) when (exception.Place is null)
        {
            throw include.Error(exception.Message);
        }
    }
}
