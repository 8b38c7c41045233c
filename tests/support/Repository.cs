/*
 * Finds the checkout by climbing from the folder of the running binaries to the nearest one that
 * holds Quillpine.slnx; the search runs once, and the other paths are built on its result.
 */
namespace Quillpine.Tests;

/// <summary>Folders of the checkout that the tests run in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();
    public static string Content => Path.Combine(Root, "content");
    public static string Artifacts => Path.Combine(Root, "artifacts");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Quillpine.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the checkout.");
        return folder.FullName;
    }
}
