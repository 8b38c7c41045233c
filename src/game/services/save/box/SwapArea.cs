namespace Quillpine.BaseScripts.Data;

/// <summary>
/// Changes files and directories below a root so that, whenever the process dies or the disk fails, each is its old self or its
/// new self. Work is done in a folder of its own, where nothing is taken for a slot, and moved into place by renaming.
/// </summary>
internal sealed class SwapArea(string root, Disk disk)
{
    private const string Draft = "draft";
    private const string Trash = "trash";
    private const string OldPrefix = "old.";

    private readonly string folder = Path.Combine(root, "unfinished");

    public void ReplaceFile(string path, byte[] bytes)
    {
        var draft = Begin(path);
        disk.Write(draft, bytes);
        disk.Move(draft, Path.Combine(root, path));
    }

    /// <summary>Has <paramref name="fill"/> write an empty directory, which then takes the place of the one at the path.</summary>
    public void ReplaceDirectory(string path, Action<string> fill)
    {
        var (draft, target) = (Begin(path), Path.Combine(root, path));
        try
        {
            disk.CreateDirectory(draft);
            fill(draft);
            disk.FlushDirectory(draft);

            // Between these two moves there is no target. The old one's name says where it belongs, should the second never happen.
            if (Directory.Exists(target))
                disk.Move(target, Path.Combine(folder, OldPrefix + Uri.EscapeDataString(path)));
            disk.Move(draft, target);
        }
        finally
        {
            TryRecover();
        }
    }

    public void DeleteDirectory(string path)
    {
        Begin(path);
        if (Directory.Exists(Path.Combine(root, path)))
            disk.Move(Path.Combine(root, path), Path.Combine(folder, Trash));
        TryRecover();
    }

    /// <summary>Tidies up if the disk allows. What it can't do now is done before the next change.</summary>
    public void TryRecover()
    {
        try
        {
            Recover();
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // Should it still fail then, that change reports it.
        }
    }

    /// <summary>Undoes a swap that was cut off halfway, and throws away all other leftovers.</summary>
    private void Recover()
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var leftover in Directory.GetFileSystemEntries(folder))
        {
            if (HomeOf(Path.GetFileName(leftover)) is { } home && !Directory.Exists(home))
            {
                disk.CreateDirectory(Path.GetDirectoryName(home)!);
                disk.Move(leftover, home);
            }
            else
            {
                disk.Delete(leftover);
            }
        }
    }

    private string? HomeOf(string leftover)
    {
        if (!leftover.StartsWith(OldPrefix, StringComparison.Ordinal))
            return null;
        var path = Uri.UnescapeDataString(leftover[OldPrefix.Length..]);
        return FileSaveBox.IsPlainPath(path) ? Path.Combine(root, path) : null;
    }

    /// <summary>Gives the place for a draft. No change begins while an earlier one is unsettled.</summary>
    private string Begin(string path)
    {
        Recover();
        disk.CreateDirectory(folder);
        disk.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, path))!);
        return Path.Combine(folder, Draft);
    }
}
