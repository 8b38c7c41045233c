namespace Quillpine.Tests;

/// <summary>
/// Watches a disk's changes below a folder and keeps what a power cut would leave of them: a file's contents only as they were at
/// its last flush, and a directory's entries (new names, moves, deletions) only as they were at the last flush of that directory.
/// The power fails before the given operation; that one and every later one throws, as the process dies with the machine.
/// <see cref="Forget"/> then puts the folder back as it would be found on the next start.
/// </summary>
public sealed class ForgetfulDisk
{
    private readonly Disk disk;
    private readonly string root;
    private readonly int failsAt;
    private readonly Node top;
    private readonly Lock guard = new();
    private string? pending;

    /// <param name="failsAt">The operation, counting from 1, that the power cut stops: those before it all reach the disk.</param>
    public ForgetfulDisk(Disk disk, string root, int failsAt)
    {
        (this.disk, this.root, this.failsAt) = (disk, Path.GetFullPath(root), failsAt);
        top = Node.Read(this.root);
        disk.BeforeChange = Change;
    }

    /// <summary>How many operations were tried, the one that the power cut stopped and those after it included.</summary>
    public int Operations { get; private set; }

    /// <summary>Everything since the last flushes is lost: the folder is made what the disk had kept.</summary>
    public void Forget()
    {
        lock (guard)
        {
            disk.BeforeChange = null;
            Settle();
            foreach (var entry in Directory.GetFileSystemEntries(root))
            {
                if (Directory.Exists(entry))
                    Directory.Delete(entry, recursive: true);
                else
                    File.Delete(entry);
            }
            top.WriteKept(root, depth: 0);
        }
    }

    private void Change(string operation)
    {
        lock (guard)
        {
            if (++Operations >= failsAt)
                throw new IOException("injected: the power failed");
            Settle();
            pending = operation;
        }
    }

    /// <summary>The operation told of last has been made by now, unless it failed on its own: the tree follows what happened.</summary>
    private void Settle()
    {
        if (pending is not { } operation)
            return;
        pending = null;
        var (verb, rest) = (operation[..operation.IndexOf(' ')], operation[(operation.IndexOf(' ') + 1)..]);
        switch (verb)
        {
            case "create" when Directory.Exists(rest):
                Make(rest);
                break;
            case "create" when File.Exists(rest):
                if (Find(rest) is null)
                    Parent(rest)?.Entries[Path.GetFileName(rest)] = new Node(content: []);
                break;
            case "flush" when Find(rest) is { } flushed:
                if (flushed.IsDirectory)
                    flushed.Kept = new(flushed.Entries);
                else
                    flushed.Content = File.ReadAllBytes(rest);
                break;
            case "move":
                var split = rest.IndexOf(" to ", StringComparison.Ordinal);
                var (from, to) = (rest[..split], rest[(split + 4)..]);
                if (Path.Exists(from) || !Path.Exists(to) || Find(from) is not { } moved)
                    break;
                Parent(from)!.Entries.Remove(Path.GetFileName(from));
                Make(Path.GetDirectoryName(to)!).Entries[Path.GetFileName(to)] = moved;
                break;
            case "delete" when !Path.Exists(rest):
                Parent(rest)?.Entries.Remove(Path.GetFileName(rest));
                break;
        }
    }

    private string[]? Steps(string path)
    {
        var relative = Path.GetRelativePath(root, Path.GetFullPath(path));
        return relative == "." ? []
            : relative.StartsWith("..", StringComparison.Ordinal) ? null
            : relative.Split(Path.DirectorySeparatorChar);
    }

    private Node? Find(string path)
    {
        var steps = Steps(path);
        var node = steps is null ? null : top;
        foreach (var step in steps ?? [])
            node = node?.IsDirectory == true ? node.Entries.GetValueOrDefault(step) : null;
        return node;
    }

    private Node? Parent(string path) => Find(Path.GetDirectoryName(Path.GetFullPath(path))!);

    /// <summary>The directory at the path, with any directories on the way that the tree doesn't know yet: new, so none kept.</summary>
    private Node Make(string path)
    {
        var node = top;
        foreach (var step in Steps(path) ?? throw new InvalidOperationException($"{path} is outside {root}."))
        {
            if (!node.Entries.TryGetValue(step, out var next))
                node.Entries[step] = next = new Node(content: null);
            node = next;
        }
        return node;
    }

    /// <summary>A file or a directory as it is now, and as the disk has kept it.</summary>
    private sealed class Node(byte[]? content)
    {
        // A name the file system has been told of, nothing of which may have reached the disk.
        public Dictionary<string, Node> Entries { get; } = [];

        public Dictionary<string, Node> Kept { get; set; } = [];

        public byte[]? Content { get; set; } = content;

        public bool IsDirectory => Content is null;

        /// <summary>What is there to begin with has all reached the disk.</summary>
        public static Node Read(string path)
        {
            if (!Directory.Exists(path))
                return new Node(File.ReadAllBytes(path));
            var node = new Node(content: null);
            foreach (var entry in Directory.GetFileSystemEntries(path))
                node.Entries[Path.GetFileName(entry)] = Read(entry);
            node.Kept = new(node.Entries);
            return node;
        }

        /// <summary>Writes out what was kept. What two kept directories both hold, half through a move, is written to each.</summary>
        public void WriteKept(string path, int depth)
        {
            if (depth > 32)
                return;
            foreach (var (name, entry) in Kept)
            {
                var at = Path.Combine(path, name);
                if (entry.IsDirectory)
                {
                    Directory.CreateDirectory(at);
                    entry.WriteKept(at, depth + 1);
                }
                else
                {
                    File.WriteAllBytes(at, entry.Content!);
                }
            }
        }
    }
}
