namespace Quillpine.ImplementsScript.Screens;

/// <summary>One row of the slot list: a save or, without one, the start slot, which begins a new game.</summary>
public sealed class LoadCellData(int index, SummarySaveData? data, ILoadSelectHandler selectHandler)
{
    public int index { get; } = index;
    public SummarySaveData? data { get; } = data;
    public ILoadSelectHandler selectHandler { get; } = selectHandler;

    /// <summary>The player has tried to delete the start slot, and cracked it.</summary>
    public bool isExtra { get; set; }
}
