namespace Quillpine.BaseScripts.Data;

/// <summary>
/// The storage box, through which all that is kept passes. Writers queue transactions for a background worker; readers first wait
/// for that queue, so they see all that was saved before. Paths use "/" and are relative to the storage root.
/// A read that fails throws an exception that <see cref="Disk.IsFailure"/> knows.
/// </summary>
public abstract partial class SBox : IDisposable
{
    private SaveDataSet? currentImportData;

    /// <summary>The one box of the run. It is started on first use and outlives soft resets.</summary>
    public static SBox I() => World.Current.System<FileSaveBox>();

    public void Open(bool isBackUp, string saveFolder, string backupFolder, string notice, bool isAuto) =>
        Open(new() { isBackUp = isBackUp, saveFolder = saveFolder, backupFolder = backupFolder, notice = notice, isAuto = isAuto });

    public void Open(string notice, NotificationPost.NoticeType noticeType, bool isAuto) =>
        Open(new() { saveFolder = DataSaver.AUTO_DIRECTORY, notice = notice, noticeType = noticeType, isAuto = isAuto });

    public void SaveIntBoolDictionary(Dictionary<int, bool> table, string path) => Add(path, table, SaveDataType.INT_BOOL_DICTIONARY);

    public void SaveIntFloatDictionary(Dictionary<int, float> table, string path) => Add(path, table, SaveDataType.INT_FLOAT_DICTIONARY);

    public void SaveIntIntDictionary(Dictionary<int, int> table, string path) => Add(path, table, SaveDataType.INT_INT_DICTIONARY);

    public void SaveIntStringDictionary(Dictionary<int, string> table, string path) => Add(path, table, SaveDataType.INT_STRING_DICTIONARY);

    public void SaveStringStringDictionary(Dictionary<string, string> table, string path) =>
        Add(path, table, SaveDataType.STRING_STRING_DICTIONARY);

    public void SaveStringList(List<string> list, string path) => Add(path, list, SaveDataType.STRING_LIST);

    public void SaveImage(TiledImage picture, string path) => Add(path, new ImageRawData(picture), SaveDataType.IMAGE);

    /// <summary>Queues the open transaction. <paramref name="completed"/> later hears whether it was written.</summary>
    public void Close(Action<bool>? completed = null)
    {
        if (currentImportData is not { } transaction)
            return;
        currentImportData = null;
        transaction.Completed = completed;
        Enqueue(transaction);
    }

    public bool DeleteDirectory(string path) => Attempt(() => Drained().DeleteDirectoryInner(path));

    public bool CopyDirectory(string srcDir, string dstDir) => Attempt(() => Drained().CopyDirectoryInner(srcDir, dstDir));

    public bool MoveDirectory(string srcDir, string dstDir) => Attempt(() => Drained().MoveDirectoryInner(srcDir, dstDir));

    public bool DirectoryExists(string path) => Drained().DirectoryExistsInner(path);

    public bool FileExists(string path) => Drained().FileExistsInner(path);

    public string[] GetDirectories(string path) => Drained().GetDirectoriesInner(path);

    public Dictionary<string, string> LoadStringStringDictionary(string path) => Drained().LoadStringStringDictionaryInner(path);

    public TiledImage LoadImage(string path, TiledImage layout) => Drained().LoadImageInner(path, layout);

    public LoadDataSet LoadValues() => Drained().LoadValuesInner();

    /// <summary>Whether a slot holds exactly what its integrity hash was made from.</summary>
    public virtual bool CheckHash(string slot = DataSaver.AUTO_DIRECTORY) => true;

    /// <summary>Makes everything written so far durable.</summary>
    public abstract void Commit();

    public void Dispose()
    {
        Destroy();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs a storage operation on the main thread. A failure is logged and gives false.</summary>
    public static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error($"Storage failed: {exception.Message}");
            return false;
        }
    }

    /// <summary>Whatever <paramref name="write"/> stores in the slot takes its place all at once, or not at all.</summary>
    protected abstract void ReplaceSlot(string slot, Action write);

    protected virtual void MakeHash() { }

    protected abstract void DeleteDirectoryInner(string path);

    /// <summary>Replaces the destination by the copy all at once, or not at all.</summary>
    protected abstract void CopyDirectoryInner(string srcDir, string dstDir);

    protected abstract void MoveDirectoryInner(string srcDir, string dstDir);

    protected abstract bool DirectoryExistsInner(string path);

    protected abstract bool FileExistsInner(string path);

    protected abstract string[] GetDirectoriesInner(string path);

    protected abstract Dictionary<string, string> LoadStringStringDictionaryInner(string path);

    protected abstract TiledImage LoadImageInner(string path, TiledImage layout);

    protected abstract LoadDataSet LoadValuesInner();

    protected abstract void SaveStringStringDictionaryInner(Dictionary<string, string> table, string path);

    protected abstract void SaveImageInner(byte[] bytes, string path);

    /// <summary>Leaves the stored value set alone when the transaction has no value pieces.</summary>
    protected abstract void SaveValuesInner(SaveDataSet dataSet);

    protected abstract void UnMount();

    private void Open(SaveDataSet transaction)
    {
        currentImportData?.Release();
        currentImportData = transaction;
    }

    private void Add(string path, object value, SaveDataType type) => currentImportData?.pieces.Add(new SaveDataPiece(path, value, type));

    private SBox Drained()
    {
        SaveWait();
        return this;
    }
}
