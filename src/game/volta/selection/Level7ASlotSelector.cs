namespace Quillpine.Volta;

/// <summary>Decks built round a weapon.</summary>
public sealed class Level7ASlotSelector() : CPUSlotSelector(7, selectTime: 0.1f, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_G)
{
    protected override Card[] Pool =>
        [.. VeteranPool, new KnifeCard(), new ClockUpCard(), new TwoChargeCard(), .. ForRematch(new BeamCard())];

    protected override string[][] Decks =>
    [
        [Trace, Right, Simple, Back, Knife],
        [TwoCharge, FiveWay, Beam, Simple, Left],
        [Left, Lighting, Right, Back, Knife],
        [Beam, Back, Trace, Trace, Delay],
    ];
}
