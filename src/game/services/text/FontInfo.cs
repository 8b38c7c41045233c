namespace Quillpine.BaseScripts.Language;

/// <summary>A language that the player can choose: its column of the text tables, its font, sizes and reading speed.</summary>
public sealed class FontInfo : Asset
{
    public sealed class FontSizeGroup
    {
        /// <summary>Where a size applies.</summary>
        public enum Tag
        {
            DEFAULT = 0,
            SPLASH = 2,
            TALK = 16,
            SCENE = 32,
            SCENE_SYSTEM = 33,
            SCENE_CALLOUT = 34,
            SCREEN_TITLE = 48,
            ENDING_LABEL = 64,
            TUTORIAL_LABEL = 80,
            ITEM_LABEL = 96,
            DIALOG_LABEL = 112,
            DIALOG_BUTTON = 113,
            DIALOG_CAUTION = 114,
            DIALOG_TITLE = 115,
            SELECT_LABEL = 128,
            CONTROLL_MAP = 144,
            TITLE_LABEL = 256,
            NOTICE = 272,
            LYLICS = 0x40000,
        }

        public Tag tag;
        public float size;
    }

    public sealed record PageInfo(string ID, int pageCount);

    /// <summary>What the settings file stores.</summary>
    public string name = "";

    public LanguageDictionary.LanguageType lang;
    public bool isPixelParfect;
    public Font fontAsset = null!;
    public float lineSpacing;
    public float wordSpacing;
    public bool isFixiedHeight;
    public float FixiedHeight;
    public float speed = 2;
    public FontSizeGroup defaultSize = new();
    public List<FontSizeGroup> group = [];

    /// <summary>The box that holds one page of dialogue, on screen and in the log.</summary>
    public static readonly Vector2 PageSize = new(196, 28);

    /// <summary>The texts that take several pages, found by laying them out in the font that this machine really has.</summary>
    public IReadOnlyList<PageInfo> pageInfos => field ??=
    [
        .. Entity_Text.LoadAll(World.Current.Content).SelectMany(table => table.param)
            .Select(row => new PageInfo(row.Key, new TextLayout(row.In(lang), StyleOf(FontSizeGroup.Tag.TALK), PageSize).PageCount))
            .Where(info => info.pageCount > 1),
    ];

    public FontSizeGroup GetFontSizeGroup(FontSizeGroup.Tag tag) => group.Find(each => each.tag == tag) ?? defaultSize;

    public int GetPageCount(string key) => pageInfos.FirstOrDefault(info => info.ID == key)?.pageCount ?? 1;

    public TextStyle StyleOf(FontSizeGroup.Tag tag) => new(fontAsset, GetFontSizeGroup(tag).size, lineSpacing, wordSpacing);
}
