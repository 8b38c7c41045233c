/*
 * Checks that flushing a folder that doesn't exist throws an IOException naming its path; the new
 * GUID in the path ensures that the folder is missing.
 */
namespace Quillpine.Tests.Core;

public sealed class DiskTests
{
    [Fact]
    public void AFolderThatCantBeOpenedForItsFlushFailsTheFlush()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no flush for a folder.");
        var missing = Path.Combine(Path.GetTempPath(), $"quillpine-missing-{Guid.NewGuid():N}");

        var error = Assert.Throws<IOException>(() => new Disk().FlushDirectory(missing));
        Assert.Contains(missing, error.Message);
    }
}
