using static Quillpine.BaseScripts.Data.SummarySaveData;

namespace Quillpine.ImplementsScript.Screens;

/// <summary>What the slot screen says and shows of a slot.</summary>
public static class SlotCaptions
{
    private static readonly Dictionary<DataType, (string Picture, string TitleID, string RemarkID)> Endings = new()
    {
        [DataType.ED1] = ("BLACK_OUT", "UI_ED_SUICIDE_0000", "UI_BADENDCARD_0000"),
        [DataType.ED2] = ("BLACK_OUT", "UI_ED_KILL_0000", "UI_BADENDCARD_0000"),
        [DataType.ED3] = ("SAKURA_LAST_SERIOUS", "UI_ED_FAILED_0000", "UI_BADENDCARD_0000"),
        [DataType.ED4] = ("HAL_SMILE", "UI_ED_FINAL_0000", "UI_ENDCARD_0000"),
    };

    private static LanguageDictionary Texts => LanguageDictionary.Instance;

    public static string Start(bool isExtra) => isExtra ? Texts.GetText("SCENE_EXTRA_0000") : Texts.GetSceneName("000_start");

    /// <summary>A row's heading.</summary>
    public static string Place(SummarySaveData save) =>
        Endings.TryGetValue(save.dataType, out var ending) ? Texts.GetText(ending.TitleID)
        : save.isAutoSaveData || save.isUserSaveData ? Texts.GetSceneName(save.lastSceneName)
        : SlotName(save);

    /// <summary>Tells the working slot and the player's own from the backups.</summary>
    public static string Origin(SummarySaveData save) =>
        save.isAutoSaveData ? Texts.GetText("UI_AUTOSAVEDATA_0000") : save.isUserSaveData ? Texts.GetText("UI_USERSAVEDATA_0000") : "";

    /// <summary>The side panel for a save.</summary>
    public static (Sprite? Picture, string Title, string Remark) Describe(SummarySaveData save) =>
        Endings.TryGetValue(save.dataType, out var ending)
            ? (ImagePocket.Instance.GetImage(ending.Picture), Texts.GetText(ending.TitleID), Texts.GetText(ending.RemarkID))
            : (save.GetThumbnail(), SlotName(save), save.isAutoSaveData ? "" : Texts.GetText("UI_OVERWRITE_0000"));

    /// <summary>The side panel for the start slot.</summary>
    public static (Sprite? Picture, string Title, string Remark) DescribeStart(bool isExtra) => (
        ImagePocket.Instance.GetImage(isExtra ? "FORGET_ZERO" : "START_THUMBNAIL"),
        Start(isExtra),
        Texts.GetText(isExtra ? "UI_NOTYETEXTRA_0000" : "UI_OVERWRITE_0000"));

    /// <summary>A backup that is named by its time has no name among the places, and goes by its scene's.</summary>
    private static string SlotName(SummarySaveData save) =>
        Texts.GetSceneName(Texts.sceneNames.GetNameIDBySceneName(save.folderName) is null ? save.lastSceneName : save.folderName);
}
