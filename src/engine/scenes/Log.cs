namespace Quillpine.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// Diagnostics. The host decides where they go, for its own flow of control and for the threads and tasks that this starts
/// afterwards, so worlds run side by side keep their logs apart.
/// </summary>
public static class Log
{
    private static readonly Action<LogLevel, string> Terminal = (level, message) => Console.Error.WriteLine($"{level}: {message}");
    private static readonly AsyncLocal<Action<LogLevel, string>?> FlowSink = new();
    private static readonly AsyncLocal<Action<ContentException>?> FlowContentFault = new();

    /// <summary>Where this flow's lines go. Until a host sets it, and on a thread that the platform starts, to the terminal.</summary>
    public static Action<LogLevel, string> Sink
    {
        get => FlowSink.Value ?? Terminal;
        set => FlowSink.Value = value;
    }

    /// <summary>While set, takes the faults in the game's data that callbacks run into, in place of the sink.</summary>
    public static Action<ContentException>? ContentFault
    {
        get => FlowContentFault.Value;
        set => FlowContentFault.Value = value;
    }

    public static void Info(string message) => Sink(LogLevel.Info, message);

    public static void Warning(string message) => Sink(LogLevel.Warning, message);

    public static void Error(string message) => Sink(LogLevel.Error, message);

    /// <summary>Reports an exception from a callback, with the path of the component or object that it came from.</summary>
    public static void Exception(Exception exception, object? source = null)
    {
        // A fault in the data names its own file and line; a stack trace would only bury that.
        var text = exception is ContentException ? exception.Message : exception.ToString();
        if (exception is ContentException fault && ContentFault is not null)
            ContentFault(fault);
        else
            Error(source is null ? text : $"{source}: {text}");
    }
}
