namespace Quillpine.ImplementsScript.UI;

/// <summary>The rows of the list of memories.</summary>
public sealed class MemoryScrollView : Drumlist<MemoryCellData>
{
    public void SetMemoryData(List<MemoryCellData> cells) => SetData(cells);
}
