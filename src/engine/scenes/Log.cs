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

    public static void Info(string message) => Sink(LogLevel.Info, message);

    public static void Warning(string message) => Sink(LogLevel.Warning, message);

    public static void Error(string message) => Sink(LogLevel.Error, message);

    /// <summary>Reports an exception from a callback, with the path of the component or object that it came from.</summary>
    public static void Exception(Exception exception, object? source = null) =>
        Error(source is null ? exception.ToString() : $"{source}: {exception}");
}
