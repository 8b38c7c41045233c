namespace Quillpine.BaseScripts.Data;

public sealed partial class DataSaver
{
    public const float MusicFadeOnFailure = 3;

    private readonly List<SummarySaveData> summaryLineUp = [];

    /// <summary>The summary of the slot that was loaded last.</summary>
    public SummarySaveData? currentSummary { get; private set; }

    public bool isED3 => summaryLineUp.Exists(summary => summary.dataType == SummarySaveData.DataType.ED3);
    public bool isED4 => summaryLineUp.Exists(summary => summary.dataType == SummarySaveData.DataType.ED4);

    /// <summary>The slots as <see cref="LoadSummarys"/> last found them.</summary>
    public List<SummarySaveData> GetSummarySaveDatas() => summaryLineUp;

    /// <summary>A slot whose summary can't be read stays on the disk and out of the list.</summary>
    public void LoadSummarys()
    {
        summaryLineUp.Clear();
        var box = SBox.I();
        if (!box.DirectoryExists(SAVE_PATH))
            return;
        SBox.Attempt(() => summaryLineUp.AddRange(box.GetDirectories(SAVE_PATH + "/")
            .Select(slot => new SummarySaveData(DirectoryOf(slot), slot))
            .Where(summary => summary.Load())));
        summaryLineUp.Sort(new SummaryComparer());
    }

    /// <summary>
    /// Continues a slot. False, with a notice, when it is damaged or can't be copied into the working slot; the game is then as it was.
    /// </summary>
    public bool LoadAll(SummarySaveData targetData)
    {
        var summary = ReadSound(targetData);
        if (summary is not null && !MakeWorkingSlot(targetData))
            return Refuse("The slot is sound, but the save folder can't be written to.", "UI_LOAD_READONLY_0000");
        if (summary is null || !SBox.Attempt(noSceneSaveData.Load))
            return Refuse("Mistake Hash", "UI_LOAD_FAILED_0000");

        Log.Info($"Continuing {summary.folderName}.");
        currentSummary = summary;
        Scenes.Load(summary.lastSceneName);
        GameStart();
        return true;
    }

    /// <summary>False, with a notice, when the disk refused and the slot is still there.</summary>
    public bool Delete(SummarySaveData targetData)
    {
        Log.Info(DeleteAndCommit(targetData.saveDirectory) ? "DataCheck:DELETE COMMIT" : "NOT DELETED");
        if (!SBox.I().DirectoryExists(targetData.saveDirectory))
            return true;
        PostFailure("UI_DELETE_FAILED_0000");
        return false;
    }

    public void DeleteAll()
    {
        if (DeleteAndCommit(SAVE_PATH))
            Log.Info("DataCheck:DELETE ALL COMMIT");
    }

    private static bool Refuse(string why, string textID)
    {
        Log.Warning(why);
        PostFailure(textID);
        SyncBGMPlayer.Find()?.StopAll(MusicFadeOnFailure, Ease.Unset);
        return false;
    }

    private static void PostFailure(string textID) =>
        NotificationPost.Instance.Post(new(NotificationPost.NoticeType.SYSTEM, "marimo", LanguageDictionary.Instance.GetText(textID)));

    /// <summary>The slot's summary as it is on the disk now, provided that the slot is whole and names a scene of this game.</summary>
    private static SummarySaveData? ReadSound(SummarySaveData slot)
    {
        var summary = new SummarySaveData(slot.saveDirectory, slot.folderName);
        return SBox.I().CheckHash(slot.saveDirectory) && summary.Load() && Scenes.Names.Contains(summary.lastSceneName) ? summary : null;
    }

    private static bool MakeWorkingSlot(SummarySaveData slot)
    {
        if (slot.isAutoSaveData)
            return true;
        Log.Info(SBox.I().DirectoryExists(AUTO_DIRECTORY) ? "Exist" : "Not Exist");
        return SBox.I().CopyDirectory(slot.saveDirectory, AUTO_DIRECTORY);
    }

    private static bool DeleteAndCommit(string directory)
    {
        var box = SBox.I();
        if (!box.DirectoryExists(directory) || !box.DeleteDirectory(directory))
            return false;
        box.Commit();
        return true;
    }

    /// <summary>By character code, so backups named by their time come before the player's, the branch and the working slot.</summary>
    public sealed class SummaryComparer : IComparer<SummarySaveData>
    {
        public int Compare(SummarySaveData? x, SummarySaveData? y) => string.CompareOrdinal(x?.folderName, y?.folderName);
    }
}
