namespace Quillpine.ImplementsScript.UI;

/// <summary>One entry of the list of memories.</summary>
public sealed record MemoryCellData(MemoryPocket.MemoryDataSet param, IMemorySelectHandler selectHandler);
