namespace Quillpine.ImplementsScript.UI;

/// <summary>The rows of the log.</summary>
public sealed class LogScrollView : Drumlist<LogCellData>
{
    public void SetLogData(List<LogCellData> cells) => SetData(cells);
}
