namespace Quillpine.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Diagnostics. The host decides where they go.</summary>
public static class Log
{
    public static Action<LogLevel, string> Sink { get; set; } = (level, message) => Console.Error.WriteLine($"{level}: {message}");

    /// <summary>While set, takes the faults in the game's data that callbacks run into, in place of the sink.</summary>
    public static Action<ContentException>? ContentFault { get; set; }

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
