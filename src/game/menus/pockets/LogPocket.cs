namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>The text log: the identifiers of the texts that the player has read, oldest first.</summary>
public sealed class LogPocket : Pocket<LogPocket>
{
    private const int TrimCount = 500;

    [Data]
    public int LOG_SIZE { get; set; } = 4000;

    /// <summary>The stored list itself, not a copy.</summary>
    public List<string> GetLogs() => Store.getStringListValue(SaveIDWithStringListValue.logIDs);

    public void InsertLog(string textID)
    {
        Store.addStringListValue(SaveIDWithStringListValue.logIDs, textID);
        ClearnLogs();
    }

    /// <summary>Drops the oldest entries of a log that has outgrown its size.</summary>
    public void ClearnLogs()
    {
        var logs = GetLogs();
        if (logs.Count <= LOG_SIZE)
            return;
        logs.RemoveRange(0, Math.Min(TrimCount, logs.Count));
        Store.setStringListValue(SaveIDWithStringListValue.logIDs, logs);
    }
}
