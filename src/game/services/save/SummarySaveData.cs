/*
 * Keeps a slot's summary as a table of texts and offers its parsed form as properties. Save fills
 * the table and hands a copy to the transaction that is open in SBox, so SBox.Open must come
 * before it and SBox.Close after it. Load goes the other way: Read fetches the stored table,
 * parses it into the properties and throws on what it can't use, which Load turns into false.
 */
namespace Quillpine.BaseScripts.Data;

/// <summary>What the slot list shows of a slot: where and when it was saved, how far the story had come, and a thumbnail.</summary>
public sealed class SummarySaveData
{
    /// <summary>
    /// Stored thumbnails must inflate to exactly this size, 256 * 144 = 36,864 pixels. After a
    /// change to either number, Read refuses the summaries stored before it.
    /// </summary>
    public const int THUMBNAIL_WIDTH = 256;
    public const int THUMBNAIL_HEIGHT = 144;

    private const string LAST_SCENE_NAME = "lastscenename";
    private const string LAST_SCENE_TITLE = "lastscenetitle";
    private const string LAST_TIME = "last_time";
    private const string FIRST_TIME = "first_time";
    private const string THUMBNAIL_IMAGE = "thumbnail";
    private const string DATA_TYPE = "data_type";

    /// <summary>
    /// The stored form. Save changes this table and, among the parsed properties, only firstTime;
    /// the others take new values in Read.
    /// </summary>
    private Dictionary<string, string> saveData;
    private Sprite? sprite;

    public SummarySaveData(string saveDirectory, string folderName, string? specifyDataType = null)
    {
        (this.saveDirectory, this.folderName) = (saveDirectory, folderName);
        // The name must match in case here; null or an unknown name gives NORMAL, whereas Read
        // refuses an unknown kind.
        dataType = ParseType(specifyDataType, ignoreCase: false) ?? DataType.NORMAL;
        saveData = new()
        {
            [LAST_SCENE_NAME] = "",
            [LAST_SCENE_TITLE] = "",
            [LAST_TIME] = "",
            [FIRST_TIME] = "",
            [THUMBNAIL_IMAGE] = "",
            [DATA_TYPE] = dataType.ToString(),
        };
    }

    /// <summary>
    /// The table holds a member's name, not its number, so summaries already stored stop loading if
    /// that member is renamed.
    /// </summary>
    public enum DataType
    {
        NORMAL = 0,
        BREAK = 1,
        COMPLETE = 16,
        ED1 = 32,
        ED2 = 48,
        ED3 = 64,
        ED4 = 80,
    }

    public string saveDirectory { get; }
    public string folderName { get; }
    public string savePath => saveDirectory + DataSaver.SUMMARY_FILENAME;
    public bool isAutoSaveData => folderName == DataSaver.AUTO_PATH;
    public bool isUserSaveData => folderName == DataSaver.USER_PATH;

    public string lastSceneName { get; private set; } = "";
    public string lastSceneTitle { get; private set; } = "";
    public DateTime lastTime { get; private set; }
    public DateTime firstTime { get; private set; }
    public PixelImage? thumbnail { get; private set; }
    public DataType dataType { get; private set; }

    /// <summary>
    /// The sprite is made on the first call and then reused, until Read brings a new picture and
    /// clears it.
    /// </summary>
    public Sprite? GetThumbnail() => thumbnail is null ? null : sprite ??= Sprite.From(thumbnail);

    /// <summary>Adds the summary to the open transaction.</summary>
    public void Save(string sceneName, string sceneTitle, DateTime time, PixelImage picture)
    {
        saveData[LAST_SCENE_NAME] = sceneName;
        saveData[LAST_SCENE_TITLE] = sceneTitle;
        saveData[LAST_TIME] = SaveDates.Write(time);
        saveData[THUMBNAIL_IMAGE] = SBox.ThumbnailToString(picture);
        // A first time that is already set stays, so later saves move only the last time.
        if (saveData[FIRST_TIME] == "")
            saveData[FIRST_TIME] = SaveDates.Write(firstTime = time);
        // The box gets a copy because its worker writes later, on another thread, while this table
        // may change again.
        SBox.I().SaveStringStringDictionary(new(saveData), savePath);
    }

    /// <summary>False, with the reason in the log, when the slot has no summary that can be read.</summary>
    public bool Load()
    {
        try
        {
            Read();
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"The summary of the slot \"{folderName}\" can't be read: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// TryParse also accepts numbers, even those without a member: "16" gives COMPLETE, but "3"
    /// parses and is then turned down by IsDefined.
    /// </summary>
    private static DataType? ParseType(string? text, bool ignoreCase) =>
        Enum.TryParse<DataType>(text, ignoreCase, out var type) && Enum.IsDefined(type) ? type : null;

    /// <summary>
    /// Fills the properties one after another, so a failure halfway leaves a mixture: with a bad
    /// thumbnail, the names and times are already new while the picture and kind are still old.
    /// Both times become the present time if either of them is missing.
    /// </summary>
    private void Read()
    {
        saveData = SBox.I().LoadStringStringDictionary(savePath);
        lastSceneName = Required(LAST_SCENE_NAME);
        lastSceneTitle = Required(LAST_SCENE_TITLE);
        (firstTime, lastTime) = saveData.TryGetValue(FIRST_TIME, out var first) && saveData.TryGetValue(LAST_TIME, out var last)
            ? (SaveDates.TryParseDate(first), SaveDates.TryParseDate(last))
            : (WallClock.Now, WallClock.Now);
        (thumbnail, sprite) = (SBox.StringToThumbnail(Required(THUMBNAIL_IMAGE), THUMBNAIL_WIDTH, THUMBNAIL_HEIGHT), null);
        dataType = ParseType(Required(DATA_TYPE), ignoreCase: true) ?? throw new InvalidDataException("Its kind is unknown.");
    }

    /// <summary>
    /// Only a missing or null entry throws; an empty text passes.
    /// </summary>
    private string Required(string key) => saveData.GetValueOrDefault(key) ?? throw new InvalidDataException($"It lacks \"{key}\".");
}
