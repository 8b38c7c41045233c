/*
 * Maps SBox's inner operations to files and directories below the save folder. Slots and single
 * files are replaced through SwapArea. While ReplaceSlot runs, draft is set: Write then sends
 * paths inside that slot to the new directory, but Read still sees the standing slot, and MakeHash
 * depends on this difference. The draft has no lock, since it is set only for the length of a
 * transaction on the worker, and SBox's public reads wait for the queue first.
 */
using System.Security.Cryptography;

namespace Quillpine.BaseScripts.Data;

/// <summary>The box's backend: slots are directories and items are files, below the user's save folder.</summary>
public sealed class FileSaveBox : SBox
{
    public const string KEY = "values";

    private const int LongestName = 64;
    /// <summary>
    /// All value tables go into this one file, whatever path their pieces were queued with.
    /// </summary>
    private const string ValuesPath = DataSaver.AUTO_DIRECTORY + KEY;

    private readonly string basePath = Path.GetFullPath(World.Current.SaveDirectory);
    private readonly SwapArea swap;

    /// <summary>While a slot is being replaced: the slot, and the directory in which its new self is written.</summary>
    private (string Slot, string Directory)? draft;

    public FileSaveBox()
    {
        swap = new SwapArea(basePath, Disk);
        // Recovery runs before the worker starts, so no write of this box is under way during it.
        swap.TryRecover();
        StartWorker();
    }

    /// <summary>What the box writes through. Tests fail it on demand.</summary>
    public Disk Disk { get; } = new();

    /// <summary>Letters, digits, "_" and "-" only: a name that can't lead a path astray.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= LongestName && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');

    public override bool CheckHash(string slot = DataSaver.AUTO_DIRECTORY)
    {
        SaveWait();
        // An unreadable or empty hash list counts as not intact, and so does a listed file that is
        // missing or changed. Files that the list doesn't name are not looked at.
        return HashesOf(slot) is { Count: > 0 } hashes && hashes.All(item => IsIntact(slot + item.Key, item.Value));
    }

    /// <summary>Has nothing left to do: the worker flushes each change as it makes it, which keeps the wait off the main thread.</summary>
    public override void Commit() { }

    /// <summary>
    /// Every part must be plain, which shuts out "..", rooted paths and empty parts as in "a//b".
    /// </summary>
    internal static bool IsPlainPath(string path) => path.Split('/').All(IsPlainName);

    protected override void ReplaceSlot(string slot, Action write) => swap.ReplaceDirectory(Checked(slot), directory =>
    {
        draft = (slot, directory);
        try
        {
            write();
        }
        finally
        {
            // Cleared even when the write throws; otherwise later writes to this slot would still
            // go to the abandoned directory.
            draft = null;
        }
    });

    /// <summary>"worldline" lists each item with its SHA-256, so a stray file that a file manager leaves in a slot does no harm.</summary>
    protected override void MakeHash()
    {
        // Works only inside ReplaceSlot, for without a draft this throws. WritePieces calls it for
        // auto transactions only, the same ones that TryWrite sends through ReplaceSlot.
        var (slot, directory) = draft!.Value;

        // What the transaction left out stays as it was, unless it is damaged: the new hash must not vouch for that.
        foreach (var (item, hash) in HashesOf(slot))
        {
            // The first test looks in the draft, while IsIntact and Read look in the standing slot
            // and Write goes to the draft. If a transaction stores only a summary, the old values
            // file is thus carried over, provided it still matches its old hash.
            if (!File.Exists(Path.Combine(directory, item)) && IsIntact(slot + item, hash))
                Write(slot + item, Read(slot + item));
        }
        // The hashes are taken before the list itself is written, so the list has no entry for
        // itself and the loop above never carries an old one over.
        var hashes = Directory.GetFiles(directory).Order().ToDictionary(file => Path.GetFileName(file), HashOf);
        SaveStringStringDictionaryInner(hashes, slot + DataSaver.SAVE_HASH);
    }

    protected override void DeleteDirectoryInner(string path) => swap.DeleteDirectory(Checked(path));

    protected override void CopyDirectoryInner(string srcDir, string dstDir) =>
        swap.ReplaceDirectory(Checked(dstDir), directory => CopyDir(FullPath(srcDir), directory));

    protected override void MoveDirectoryInner(string srcDir, string dstDir)
    {
        // The copy comes first: if it throws, the source is still there. If only the deletion
        // fails, both directories remain.
        CopyDirectoryInner(srcDir, dstDir);
        DeleteDirectoryInner(srcDir);
    }

    protected override bool DirectoryExistsInner(string path) => Directory.Exists(FullPath(path));

    protected override bool FileExistsInner(string path) => File.Exists(FullPath(path));

    protected override string[] GetDirectoriesInner(string path)
    {
        swap.TryRecover();
        return [.. new DirectoryInfo(FullPath(path)).EnumerateDirectories().Select(directory => directory.Name)];
    }

    protected override Dictionary<string, string> LoadStringStringDictionaryInner(string path) =>
        SaveFormat.Decode(Read(path), SaveFormat.Default.Table).Where(row => row.Value is not null).ToDictionary();

    protected override TiledImage LoadImageInner(string path, TiledImage layout) =>
        ImageRawData.Inflate(SaveFormat.Unwrap(Read(path)).ToArray(), layout);

    protected override LoadDataSet LoadValuesInner() => SaveFormat.Decode(Read(ValuesPath), SaveFormat.Default.LoadDataSet);

    protected override void SaveStringStringDictionaryInner(Dictionary<string, string> table, string path) =>
        Write(path, SaveFormat.Encode(table, SaveFormat.Default.Table));

    protected override void SaveImageInner(byte[] bytes, string path) => Write(path, SaveFormat.Wrap(bytes));

    protected override void SaveValuesInner(SaveDataSet dataSet)
    {
        // With no value pieces the stored file is left alone. Otherwise the whole file is
        // replaced, and kinds that the transaction lacks are stored empty: one that brings only
        // the int table wipes the other four. Value tables therefore have to be queued together.
        if (dataSet.pieces.TrueForAll(piece => piece.saveDataType is SaveDataType.STRING_STRING_DICTIONARY or SaveDataType.IMAGE))
            return;
        var values = new LoadDataSet(
            dataSet.Find<Dictionary<int, int>>(SaveDataType.INT_INT_DICTIONARY) ?? [],
            dataSet.Find<Dictionary<int, float>>(SaveDataType.INT_FLOAT_DICTIONARY) ?? [],
            dataSet.Find<Dictionary<int, bool>>(SaveDataType.INT_BOOL_DICTIONARY) ?? [],
            dataSet.Find<Dictionary<int, string>>(SaveDataType.INT_STRING_DICTIONARY) ?? [],
            dataSet.Find<List<string>>(SaveDataType.STRING_LIST) ?? []);
        Write(ValuesPath, SaveFormat.Encode(values, SaveFormat.Default.LoadDataSet));
    }

    protected override void UnMount() => swap.TryRecover();

    /// <summary>
    /// Slot names end in "/", which would leave an empty last part and fail the test, so it is
    /// trimmed first.
    /// </summary>
    private static string Checked(string path) =>
        IsPlainPath(path.TrimEnd('/')) ? path.TrimEnd('/') : throw new InvalidDataException($"\"{path}\" is not a plain path.");

    private static string HashOf(string file) => Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(file)));

    /// <summary>
    /// Only failures that Disk.IsFailure knows become the fallback value; other exceptions pass
    /// through.
    /// </summary>
    private static T OrElse<T>(Func<T> read, T unreadable)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return unreadable;
        }
    }

    private Dictionary<string, string> HashesOf(string slot) =>
        OrElse(() => LoadStringStringDictionaryInner(slot + DataSaver.SAVE_HASH), unreadable: []);

    private bool IsIntact(string path, string hash) => OrElse(() => HashOf(FullPath(path)) == hash, unreadable: false);

    private string FullPath(string path) => Path.Combine(basePath, Checked(path));

    private byte[] Read(string path) => File.ReadAllBytes(FullPath(path));

    private void Write(string path, byte[] bytes)
    {
        // The slot must end in "/": "a/values" in the slot "a/" leaves "values", whereas the slot
        // "a" would leave "/values", which Checked refuses. Files in the draft are written
        // directly, as the directory is swapped in as a whole later. A path outside the slot is
        // replaced at once and stays so even if the slot's replacement fails.
        if (draft is var (slot, directory) && path.StartsWith(slot, StringComparison.Ordinal))
            Disk.Write(Path.Combine(directory, Checked(path[slot.Length..])), bytes);
        else
            swap.ReplaceFile(Checked(path), bytes);
    }

    private void CopyDir(string from, string to)
    {
        Disk.CreateDirectory(to);
        // Takes everything along, subdirectories and unlisted files included, without checking
        // their names.
        foreach (var entry in new DirectoryInfo(from).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo)
                CopyDir(entry.FullName, Path.Combine(to, entry.Name));
            else
                Disk.Write(Path.Combine(to, entry.Name), File.ReadAllBytes(entry.FullName));
        }
    }
}
