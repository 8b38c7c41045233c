using System.Text;

namespace Quillpine.Tests;

/// <summary>The disk that forgets must forget no less than a real one may: an unflushed name or an unflushed content is lost.</summary>
public sealed class ForgetfulDiskTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("quillpine-forgetful-").FullName;
    private readonly Disk disk = new();

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The power fails before the numbered operation of a script, and what is found afterwards: "a=1" is a file and its contents,
    /// "d/" a directory. A write is three operations (create, write, flush), a new directory two, a move three, the rest one.
    /// </summary>
    [Theory]
    [InlineData("write a 1", 3, "")]
    [InlineData("write a 1", 4, "")]
    [InlineData("write a 1, flush", 4, "")]
    [InlineData("write a 1, flush", 5, "a=1")]
    [InlineData("write a 1, flush, write a 2", 7, "a=1")]
    [InlineData("write a 1, flush, write a 2", 8, "a=2")]
    [InlineData("mkdir d, write d/a 1, flush d", 6, "d/")]
    [InlineData("mkdir d, write d/a 1, flush d", 7, "d/ d/a=1")]
    [InlineData("write a 1, flush, mkdir d, move a d/a", 8, "a=1 d/")]
    [InlineData("write a 1, flush, mkdir d, move a d/a", 9, "a=1 d/ d/a=1")]
    [InlineData("write a 1, flush, mkdir d, move a d/a", 10, "d/ d/a=1")]
    [InlineData("write a 1, flush, delete a", 6, "a=1")]
    [InlineData("write a 1, flush, delete a, flush", 7, "")]
    public void OnlyWhatWasFlushedIsLeft(string script, int failsAt, string left)
    {
        var forgetful = new ForgetfulDisk(disk, root, failsAt);
        try
        {
            foreach (var step in script.Split(", ").Select(step => step.Split(' ')))
                Run(step);
        }
        catch (IOException)
        {
            // The power failed.
        }
        forgetful.Forget();

        Assert.Equal(left, Listing());
    }

    private void Run(string[] step)
    {
        string At(int index) => Path.Combine(root, step[index]);
        switch (step[0])
        {
            case "write":
                disk.Write(At(1), Encoding.UTF8.GetBytes(step[2]));
                break;
            case "mkdir":
                disk.CreateDirectory(At(1));
                break;
            case "move":
                disk.Move(At(1), At(2));
                break;
            case "delete":
                disk.Delete(At(1));
                break;
            default:
                disk.FlushDirectory(step.Length > 1 ? At(1) : root);
                break;
        }
    }

    private string Listing() => string.Join(' ', Directory
        .EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories)
        .Select(entry => Path.GetRelativePath(root, entry))
        .Order(StringComparer.Ordinal)
        .Select(name => Directory.Exists(Path.Combine(root, name)) ? $"{name}/" : $"{name}={File.ReadAllText(Path.Combine(root, name))}"));
}
