namespace Quillpine.Volta;

/// <summary>It could have nearly any card, and takes five simple shots: the lightest deck flies fastest.</summary>
public sealed class Level8ASlotSelector() : CPUSlotSelector(8, selectTime: 0.05f)
{
    protected override Card[] Pool => [.. VeteranPool, new KnifeCard(), new ClockUpCard(), new TwoChargeCard()];

    protected override string[] iconNames => [Simple, Simple, Simple, Simple, Simple];
}
