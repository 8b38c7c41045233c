namespace Quillpine.Volta;

/// <summary>Five simple shots, chosen with great deliberation.</summary>
public sealed class Level1ASlotSelector() : CPUSlotSelector(1, selectTime: 0.5f)
{
    protected override Card[] Pool => [];

    protected override string[] iconNames => [Simple, Simple, Simple, Simple, Simple];
}
