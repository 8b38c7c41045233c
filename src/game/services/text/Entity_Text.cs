/*
 * Turns a CSV file into rows that can be looked up by identifier. Load reads the cells, builds a
 * Param from each row and hands them to the constructor, which indexes them for Find.
 * LanguageDictionary gathers the tables through LoadAll, asks each for a key, and lets Param.In
 * pick the cell for the current language.
 */
namespace Quillpine.BaseScripts.Language;

/// <summary>A text table, <c>content/text/NAME.csv</c>: a row for each identifier and a column for each language.</summary>
public sealed class Entity_Text : INamedContent<Entity_Text>
{
    /// <summary>
    /// In falls back to Key for LanguageType.KEY and for undefined values.
    /// </summary>
    public sealed record Param(
        string Key, string Icon, string Japanese, string English, string Simplified, string Traditional, string Korean,
        string French, string German, string Italian, string Spanish)
    {
        /// <summary>The cell as it is stored.</summary>
        public string In(LanguageDictionary.LanguageType lang) => lang switch
        {
            LanguageDictionary.LanguageType.JAPANESE => Japanese,
            LanguageDictionary.LanguageType.ENGLISH => English,
            LanguageDictionary.LanguageType.SIMPLIFIED => Simplified,
            LanguageDictionary.LanguageType.TRADITIONAL => Traditional,
            LanguageDictionary.LanguageType.KOREAN => Korean,
            LanguageDictionary.LanguageType.FRENCH => French,
            LanguageDictionary.LanguageType.GERMAN => German,
            LanguageDictionary.LanguageType.ITALIAN => Italian,
            LanguageDictionary.LanguageType.SPANISH => Spanish,
            _ => Key,
        };
    }

    /// <summary>A cell that is meant to be empty, as opposed to one that was left untranslated.</summary>
    public const string EmptyCell = "^";

    private const string Folder = "text";
    private const string Extension = ".csv";

    /// <summary>
    /// Load fills Param by position, so this order, the indexes c[0] to c[10] and Param's
    /// parameters must change together. All are strings, so a swapped pair would still compile and
    /// show the wrong language.
    /// </summary>
    private static readonly string[] Columns =
        ["Key", "Icon", "Japanese", "English", "Simplified", "Traditional", "Korean", "French", "German", "Italian", "Spanish"];

    private readonly Dictionary<string, Param> byKey = [];

    public Entity_Text(string name, IReadOnlyList<Param> rows)
    {
        (this.name, param) = (name, rows);
        // The first row with a key wins. A later duplicate stays in param but Find never returns
        // it.
        foreach (var row in rows)
            byKey.TryAdd(row.Key, row);
    }

    public string name { get; }
    public IReadOnlyList<Param> param { get; }

    public static Entity_Text Load(ContentStore content, string name)
    {
        content.Locate("text table", Folder, name, Extension);
        var rows = CsvTable.Read(content, $"{Folder}/{name}{Extension}", Columns);
        return new Entity_Text(name, [.. rows.Select(c => new Param(c[0], c[1], c[2], c[3], c[4], c[5], c[6], c[7], c[8], c[9], c[10]))]);
    }

    /// <summary>Every table in the folder, in name order.</summary>
    public static IEnumerable<Entity_Text> LoadAll(ContentStore content) =>
        content.Names(Folder, Extension).Select(content.Load<Entity_Text>);

    /// <summary>
    /// Matches case exactly. Null means the key is absent, and LanguageDictionary then tries its
    /// next table.
    /// </summary>
    public Param? Find(string key) => byKey.GetValueOrDefault(key);
}
