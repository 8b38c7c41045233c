namespace Quillpine.BaseScripts.Data;

/// <summary>The stored string lists. Saves hold the names, so a member is never renamed.</summary>
public enum SaveIDWithStringListValue
{
    /// <summary>The text log: text identifiers in reading order.</summary>
    logIDs = 0,
}
