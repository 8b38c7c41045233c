namespace Quillpine.Volta;

/// <summary>Decks that play with time.</summary>
public sealed class Level6ASlotSelector() : CPUSlotSelector(6, selectTime: 0.1f, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_F)
{
    protected override Card[] Pool => [.. VeteranPool, .. ForRematch(new KnifeCard()), new ClockUpCard(), new TwoChargeCard()];

    protected override string[][] Decks =>
    [
        [Right, Simple, TwoCharge, ClockUp, FiveWay],
        [Left, Simple, Right, Simple, Back],
        [TwoCharge, FiveWay, FiveWay, Right, Simple],
        [Simple, Right, TwoCharge, ClockUp, Knife],
    ];
}
