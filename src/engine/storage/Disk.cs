namespace Quillpine.Engine;

/// <summary>The few ways in which saving changes the disk. What is written or moved has reached the device when the call returns.</summary>
public sealed partial class Disk
{
    /// <summary>Told of each change before it is made. Tests throw from it to fail the disk at any point.</summary>
    public Action<string>? BeforeChange { get; set; }

    /// <summary>Whether the exception is the disk's or the data's fault, and not the program's.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException or InvalidDataException;

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        BeforeChange?.Invoke($"create {path}");
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        BeforeChange?.Invoke($"write {path}");
        RandomAccess.Write(file, bytes, 0);
        Flush(file, path);
    }

    public void CreateDirectory(string path)
    {
        if (Directory.Exists(path))
            return;
        BeforeChange?.Invoke($"create {path}");
        Directory.CreateDirectory(path);
        FlushDirectory(Path.GetDirectoryName(path));
    }

    /// <summary>Renames in one step. A file replaces whatever file was there; a directory needs the place to be free.</summary>
    public void Move(string from, string to)
    {
        BeforeChange?.Invoke($"move {from} to {to}");
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
        FlushDirectory(Path.GetDirectoryName(to));
        FlushDirectory(Path.GetDirectoryName(from));
    }

    /// <summary>Removes a file, or a directory with all that is in it. A missing one is no error.</summary>
    public void Delete(string path)
    {
        if (!Path.Exists(path))
            return;
        BeforeChange?.Invoke($"delete {path}");
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }
}
