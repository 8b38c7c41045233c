namespace Quillpine.Assets;

/// <summary>What the command line asks for.</summary>
public sealed class Options
{
    private readonly List<string> sources = [];

    /// <summary>The folder that holds art/ and content/.</summary>
    public string Root { get; } = FindRoot();

    /// <summary>The name fragments to preview: empty for everything, null for no preview.</summary>
    public List<string>? Preview { get; private set; }

    public int Zoom { get; private set; } = 3;

    /// <summary>Null when the arguments make no sense.</summary>
    public static Options? Parse(string[] args)
    {
        var options = new Options();
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--preview")
                options.Preview = [];
            else if (args[i] == "--zoom" && int.TryParse(args.ElementAtOrDefault(i + 1), out int zoom) && zoom > 0)
                (options.Zoom, i) = (zoom, i + 1);
            else if (args[i].StartsWith('-'))
                return null;
            else
                (options.Preview ?? options.sources).Add(args[i]);
        }
        return options;
    }

    /// <summary>The full paths of the files named, folders expanded, in a fixed order.</summary>
    public List<string> SourceFiles()
    {
        var named = sources.Count > 0 ? sources : [Path.Combine(Root, "art")];
        return [.. named.Select(Path.GetFullPath).SelectMany(FilesAt).Distinct().Order(StringComparer.Ordinal)];
    }

    private static string[] FilesAt(string path) =>
        Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories)
        : File.Exists(path) ? [path]
        : throw new SourceException($"{path}: no such source");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder.Parent is not null && !Directory.Exists(Path.Combine(folder.FullName, "art")))
            folder = folder.Parent;
        return folder.FullName;
    }
}
