using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillpine.Engine;

public sealed partial class Disk
{
    // How a file system says that it can't flush such a thing at all, which is no failure of the disk.
    private const int BadDescriptor = 9, InvalidArgument = 22, NotSupportedOnMac = 45, NotSupported = 95;

    /// <summary>On Unix a new name is only safe from a power cut once its directory is flushed.</summary>
    public void FlushDirectory(string? path)
    {
        if (OperatingSystem.IsWindows() || path is null)
            return;
        var descriptor = Open(path, flags: 0);

        // A directory that can't even be opened can't be flushed, and what was renamed in it may not outlive a power cut.
        if (descriptor < 0)
            throw new IOException($"{Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}: '{path}'");
        using var directory = new SafeFileHandle(descriptor, ownsHandle: true);
        Sync(directory, path);
    }

    private void Flush(SafeFileHandle handle, string path)
    {
        if (!OperatingSystem.IsWindows())
            Sync(handle, path);

        // Only on Linux does fsync go all the way through the drive's own cache.
        if (!OperatingSystem.IsLinux())
            RandomAccess.FlushToDisk(handle);
    }

    /// <summary>A flush is where a failing disk reports a lost write, and on Unix the runtime's own flush keeps quiet about it.</summary>
    private void Sync(SafeFileHandle handle, string path)
    {
        BeforeChange?.Invoke($"flush {path}");
        if (Sync(handle) == 0)
            return;
        var error = Marshal.GetLastPInvokeError();
        if (error is not (BadDescriptor or InvalidArgument or NotSupportedOnMac or NotSupported))
            throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'");
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(SafeFileHandle handle);
}
