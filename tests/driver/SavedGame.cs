namespace Quillpine.Tests;

/// <summary>A copy of a save folder as play left it.</summary>
public sealed class SavedGame(string folder)
{
    private readonly Dictionary<string, byte[]> files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes);

    /// <summary>Replaces whatever is in that folder.</summary>
    public void CopyTo(string target)
    {
        Directory.Delete(target, recursive: true);
        foreach (var (name, bytes) in files)
        {
            var file = new FileInfo(Path.Combine(target, name));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }
    }
}
