namespace Quillpine.Desktop;

/// <summary>Takes the log while it exists: all of it goes to a file beside the saves, warnings and errors also to the terminal.</summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    /// <summary>A fault that comes back every tick must not fill the disk that the saves are on. Each level is counted by itself.</summary>
    private const int MostEntries = 10_000;

    private readonly Action<LogLevel, string> previous = Log.Sink;
    private readonly Lock gate = new();
    private readonly bool verbose;
    private readonly int[] entriesByLevel = new int[Enum.GetValues<LogLevel>().Length];
    private StreamWriter? file;

    public LogFile(string folder, bool verbose)
    {
        this.verbose = verbose;
        Log.Sink = Write;
        try
        {
            Directory.CreateDirectory(folder);
            var stream = new FileStream(Path.Combine(folder, FileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0);
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Can't write to the save folder {folder}: {exception.Message}");
        }
    }

    /// <summary>The one line with which a failed run ends.</summary>
    public void Fatal(string message)
    {
        Append(LogLevel.Error, message);
        Console.Error.WriteLine($"{Game.Title}: {message.Split('\n')[0]}");
    }

    public void Dispose()
    {
        Log.Sink = previous;
        file?.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        if (Interlocked.Increment(ref entriesByLevel[(int)level]) > MostEntries)
            return;
        Append(level, message);
        if (verbose || level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {message}");
    }

    private void Append(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                file?.WriteLine($"{WallClock.Now:HH:mm:ss.fff} {level}: {message}");
            }
            catch (IOException)
            {
                // A full disk costs us the log, not the game.
                file = null;
            }
        }
    }
}
