/*
 * Indexes all the art files when constructed, but paints only on demand. Add files each statement
 * under its full name, "def" among the props and the rest among the pictures, and rejects a name
 * already taken in that table. Frames looks a picture up, has a Painter paint it with this library
 * at hand, and keeps the result for later requests.
 */
namespace Quillpine.Assets.Pictures;

/// <summary>Every sprite, part, view and prop in the sources, by "folder/name". Pictures are painted when first asked for.</summary>
public sealed class Library
{
    public const string Extension = ".art";
    private const string SharedFolder = "kit";

    private readonly OrderedDictionary<string, Statement> pictures = [];
    private readonly Dictionary<string, Statement> props = [];
    private readonly Dictionary<Statement, Canvas[]?> painted = [];

    public Library(string artFolder)
    {
        Palette = new Palette(Path.Combine(artFolder, "palette.txt"));
        string root = Path.Combine(artFolder, "pictures");
        // The file system promises no order; sorting fixes the order of Pictures and which of two
        // duplicates is reported.
        foreach (string file in Directory.GetFiles(root, "*" + Extension, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Only the first step below the root counts: town/shops/door.art and town.art both
            // give "town".
            string folder = Path.GetFileNameWithoutExtension(Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar)[0]);
            Statement.Parse(file, folder).ForEach(Add);
        }
    }

    public Palette Palette { get; }

    public IEnumerable<KeyValuePair<string, Statement>> Pictures => pictures;

    public Statement? FindProp(string name, params string[] folders) => Find(props, name, folders);

    public Canvas[] Frames(string name, params string[] folders) =>
        Frames(Find(pictures, name, folders) ?? throw new FormatException($"unknown picture '{name}'"));

    public Canvas[] Frames(Statement picture)
    {
        // The null marks a picture as being painted. If painting it leads back here for the same
        // picture, TryAdd fails and the null is found, which ends in an error instead of endless
        // recursion.
        if (painted.TryAdd(picture, null))
            painted[picture] = new Painter(this, picture).Paint();
        return painted[picture] ?? throw new FormatException($"'{picture.Words[0]}' is drawn from itself");
    }

    private void Add(Statement statement)
    {
        if (statement is not { Name: "sprite" or "part" or "view" or "def", Words: [var name, ..] })
            throw new SourceException($"{statement.Place}: expected 'sprite', 'part', 'view' or 'def' and a name");
        IDictionary<string, Statement> table = statement.Name == "def" ? props : pictures;
        string fullName = name.Contains('/') ? name : $"{statement.Folder}/{name}";
        if (!table.TryAdd(fullName, statement))
            throw new SourceException($"{statement.Place}: '{fullName}' is already defined at {table[fullName].Place}");
    }

    /// <summary>
    /// The name is tried as written, then in each given folder in turn, then in the shared one:
    /// "door" with folder "town" tries "door", "town/door" and "kit/door". A folder's own picture
    /// thus hides a shared one of the same name.
    /// </summary>
    private static Statement? Find(IReadOnlyDictionary<string, Statement> table, string name, string[] folders) =>
        folders.Append(SharedFolder).Select(folder => $"{folder}/{name}").Prepend(name)
            .Select(table.GetValueOrDefault).FirstOrDefault(found => found is not null);
}
