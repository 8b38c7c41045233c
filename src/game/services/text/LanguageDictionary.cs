namespace Quillpine.BaseScripts.Language;

/// <summary>Looks texts up in the current language, and changes that language.</summary>
public sealed class LanguageDictionary : FCSingletonMonoBehaviour<LanguageDictionary>
{
    public enum LanguageType
    {
        /// <summary>Shows the identifiers themselves.</summary>
        KEY,
        JAPANESE,
        ENGLISH,
        SIMPLIFIED,
        TRADITIONAL,
        KOREAN,
        FRENCH,
        GERMAN,
        ITALIAN,
        SPANISH,
    }

    /// <summary>The texts that only a desktop needs. It comes after all the other tables, which need no listing.</summary>
    public Entity_Text? pcText;

    public List<FontInfo> fontInfos = [];
    public TextIconDictionary textIconDictionary = new();
    public ScenePlaceNames sceneNames = new();
    public Material? ppMaterial;

    /// <summary>The table that answered last comes first.</summary>
    private readonly List<Entity_Text> textInfos = [];

    private readonly SnapshotList<ILanguageChangeHandler> iLanguageChangeHandlers = new();

    public FontInfo currentLanguage { get; private set; } = null!;

    public static string GetDefaultLanguage() => "NotoSansMonoC_sm";

    public override void FCAwake()
    {
        textInfos.AddRange(Entity_Text.LoadAll(World.Current.Content).OrderBy(table => table == pcText));
        Use(fontInfos.First(info => info.name == GetDefaultLanguage()));
    }

    /// <param name="specifyEntity">The name of the one table to search; empty searches them all.</param>
    public string GetText(string key, string specifyEntity = "") => FindRow(key, specifyEntity)?.In(currentLanguage.lang) switch
    {
        null => $"Text ID {key}is unknown.",
        Entity_Text.EmptyCell => "",
        var text => text,
    };

    /// <summary>Unlike <see cref="GetText"/>, this gives the cell as it is stored.</summary>
    public LanguageTextObject GetTextObject(string key, string specifyEntity = "") => FindRow(key, specifyEntity) is { } row
        ? new LanguageTextObject(row.Key, row.Icon, row.In(currentLanguage.lang))
        : new LanguageTextObject(key, "NONE", "Text ID is unknown.");

    public TextIconDictionary.IconInfo? GetIconInfo(string iconName) => textIconDictionary.iconInfos.Find(info => info.iconID == iconName);

    public float GetPitch(TextIconDictionary.IconInfo? info) => info is null ? 1 : textIconDictionary.GetBasePitch(info);

    /// <summary>The name of the place that a scene or a save slot stands for.</summary>
    public string GetSceneName(string sceneName) => GetText(sceneNames.GetNameIDBySceneName(sceneName) ?? "");

    public float GetSpeed() => currentLanguage.speed;

    public int GetPageCount(string key) => currentLanguage.GetPageCount(key);

    public bool IsCurrentLanguage(string name) => currentLanguage.name == name;

    public string GetCurrentLanguageName() => currentLanguage.name;

    /// <summary>A change by name is never forced: applying the settings again must not announce the language again.</summary>
    public void ChangeLanguage(string name, bool isForce) => ChangeLanguage(fontInfos.Find(info => info.name == name), false);

    public void ChangeLanguage(FontInfo? info, bool isForce)
    {
        if (info is null || (info == currentLanguage && !isForce))
            return;

        Use(info);
        foreach (var handler in iLanguageChangeHandlers)
            handler.ChangedLanguage(info);

        // Whatever was waiting is in the old language.
        var notices = NotificationPost.Find();
        notices?.Clear();
        var announcement = GetText(info.isPixelParfect ? "UI_LOW_RESOL_0000" : "UI_HIGHT_RESOL_0000");
        notices?.Post(new(NotificationPost.NoticeType.SYSTEM, "save", announcement));
    }

    public void addLanguageChangeHandler(ILanguageChangeHandler handler)
    {
        if (!iLanguageChangeHandlers.Contains(handler))
            iLanguageChangeHandlers.Add(handler);
    }

    public void removeLanguageChangeHandler(ILanguageChangeHandler handler) => iLanguageChangeHandlers.Remove(handler);

    private void Use(FontInfo info)
    {
        currentLanguage = info;
        Typography.Current.Font = info.fontAsset;
        ppMaterial?.SetFloat(Canvas.PixelPerfectParameter, info.isPixelParfect ? 1 : 0);
    }

    private Entity_Text.Param? FindRow(string key, string specifyEntity)
    {
        for (var i = 0; i < textInfos.Count; i++)
        {
            var table = textInfos[i];
            if ((specifyEntity == "" || table.name == specifyEntity) && table.Find(key) is { } row)
            {
                textInfos.RemoveAt(i);
                textInfos.Insert(0, table);
                return row;
            }
        }
        return null;
    }
}
