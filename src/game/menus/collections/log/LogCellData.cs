namespace Quillpine.ImplementsScript.UI;

/// <summary>One page of one text in the log. Pages count from 1, and the index runs through the whole log.</summary>
public sealed record LogCellData(string ID, int index, int page, ILogSelectHandler handler);
