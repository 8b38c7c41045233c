using System.Globalization;

namespace Quillpine.BaseScripts.Data;

/// <summary>The save manager. A save writes the working slot and may copy it to another; a load copies a slot back into it.</summary>
public sealed partial class DataSaver : FCSingletonMonoBehaviour<DataSaver>
{
    public NoSceneSaveData noSceneSaveData = null!;

    public const string SAVE_PATH = "savedatas";
    public const string AUTO_PATH = "999_auto";
    public const string USER_PATH = "900_user";
    public const string BRANCH_PATH = "950_branch";
    public const string AUTO_DIRECTORY = $"{SAVE_PATH}/{AUTO_PATH}/";
    public const string SUMMARY_FILENAME = "summary";
    public const string AUTO_SUMMARY_PATH = AUTO_DIRECTORY + SUMMARY_FILENAME;
    public const string AUTO_NOSCENE_PATH = AUTO_DIRECTORY + "noscene/";
    public const string DATAS_KEY = FileSaveBox.KEY;
    public const string SAVE_HASH = "worldline";
    public const string CONFIG_FILENAME = "config";

    private const float LASTUSER_SAVE_INTERBAL = 60;
    private const float LASTBACKUP_SAVE_INTERBAL = 60;

    private string currentSceneName = "";
    private DateTime lastSaveTmp = WallClock.Now;

    // In seconds of game time.
    private float lastUserSaveTime, lastBackupTime;

    private int savesUnwritten;

    public float lastSaveTime { get; private set; }

    /// <summary>Whether the last save that the disk has answered for was written. True before the first answer.</summary>
    public bool IsLastSaveWritten { get; private set; } = true;

    /// <summary>A save has been queued and the disk hasn't answered yet.</summary>
    public bool IsSaving => savesUnwritten > 0;

    public override void FCAwake() => SBox.I();

    /// <summary>Starts the timers: the player may save at once, and a backup has to wait.</summary>
    public void GameStart()
    {
        lastSaveTime = lastBackupTime = Time.Now;
        lastUserSaveTime = Time.Now - LASTUSER_SAVE_INTERBAL;
    }

    public bool IsUserSavable() => Time.Now - LASTUSER_SAVE_INTERBAL >= lastUserSaveTime;

    public bool IsBackupSavable() => Time.Now - LASTBACKUP_SAVE_INTERBAL > lastBackupTime;

    public bool IsLastSave() => currentSceneName != "";

    public string GetLastSaveTime() => SaveDates.Show(lastSaveTmp);

    public string GetLastSaveScene() => LanguageDictionary.Instance.GetSceneName(currentSceneName);

    public void LoadConfig() => ConfigSaveData.Instance.Load();

    public void SaveConfig(bool isNotice) => ConfigSaveData.Instance.Save(isNotice);

    public void ResetConfig() => ConfigSaveData.Instance.ResetDefault();

    /// <summary>
    /// Queues a save. One that is no backup is skipped unless a flag or number has changed. A backup without a name is named by the
    /// time. <paramref name="stateName"/> names the slot's <see cref="SummarySaveData.DataType"/>.
    /// </summary>
    public void SaveAll(PixelImage thumbnail, bool backup, string? backupName, string? stateName)
    {
        if (!backup && !noSceneSaveData.CheckChange())
            return;

        var (now, scene) = (WallClock.Now, Scenes.Active);
        var slot = string.IsNullOrEmpty(backupName) ? now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture) : backupName;
        backup = backup && slot != AUTO_PATH && IsUsableName(slot);

        // A slot that is named by the time has no name to announce, so its notice gives the place.
        var notice = backup && slot != BRANCH_PATH ? BackupNotice(string.IsNullOrEmpty(backupName) ? scene.Name : slot) : "";

        var box = SBox.I();
        box.Open(backup, AUTO_DIRECTORY, DirectoryOf(slot), notice, isAuto: true);
        new SummarySaveData(AUTO_DIRECTORY, AUTO_PATH, stateName).Save(scene.Name, scene.Name, now, thumbnail);
        SaveScene(scene);
        noSceneSaveData.Save();

        var (userTimeBefore, backupTimeBefore) = (lastUserSaveTime, lastBackupTime);
        savesUnwritten++;
        box.Close(isWritten =>
        {
            (savesUnwritten, IsLastSaveWritten) = (savesUnwritten - 1, isWritten);
            if (isWritten)
            {
                (lastSaveTmp, currentSceneName) = (now, scene.Name);
                return;
            }
            // Nothing may stand in the way of the next try.
            noSceneSaveData.MarkUnsaved();
            (lastUserSaveTime, lastBackupTime) = (userTimeBefore, backupTimeBefore);
        });

        lastSaveTime = Time.Now;
        if (backup && slot == USER_PATH)
            lastUserSaveTime = Time.Now;
        else if (backup)
            lastBackupTime = Time.Now;
    }

    protected override void OnApplicationQuit() => SBox.I().Destroy();

    private static string DirectoryOf(string slot) => $"{SAVE_PATH}/{slot}/";

    private static bool IsUsableName(string slot)
    {
        if (FileSaveBox.IsPlainName(slot))
            return true;
        Log.Error($"\"{slot}\" can't be the name of a slot; only the working slot is saved.");
        return false;
    }

    private static string BackupNotice(string name)
    {
        var texts = LanguageDictionary.Instance;
        return texts.GetText("UI_NOTICE_PRE_BACKUP_0000") + texts.GetSceneName(name) + texts.GetText("UI_NOTICE_POST_BACKUP_0000");
    }
}
