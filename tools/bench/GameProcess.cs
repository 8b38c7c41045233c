using System.Diagnostics;

namespace Quillpine.Bench;

/// <summary>The real executable on an empty save folder, followed through its log.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("quillpine-bench-");
    private readonly Process process;

    public GameProcess(string gamePath) => process = Process.Start(
        new ProcessStartInfo("dotnet", [gamePath, "--verbose", "--save-dir", saves.FullName]) { RedirectStandardError = true })!;

    /// <summary>Of all its threads together, so far.</summary>
    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    public TimeSpan MainThreadTime => process.Threads.Cast<ProcessThread>().First(thread => thread.Id == process.Id).TotalProcessorTime;

    /// <summary>Waits for the next line of the log that holds the text, and returns it.</summary>
    public string Await(string text)
    {
        using var patience = new CancellationTokenSource(Patience);
        using var lastResort = patience.Token.Register(process.Kill);
        while (process.StandardError.ReadLine() is { } line)
        {
            if (line.Contains(text))
                return line;
        }
        throw new InvalidOperationException($"The game never logged \"{text}\".");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        saves.Delete(recursive: true);
    }
}
