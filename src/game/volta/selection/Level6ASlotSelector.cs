/*
 * Takes one step each 0.1 seconds, from a pool that grows after a defeat.
 */
namespace Quillpine.Volta;

/// <summary>Decks that play with time.</summary>
public sealed class Level6ASlotSelector() : CPUSlotSelector(6, selectTime: 0.1f, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_F)
{
    /// <summary>
    /// Only deck D wants the knife, and it is drawn only after a defeat, so the card can wait until
    /// then.
    /// </summary>
    protected override Card[] Pool => [.. VeteranPool, .. ForRematch(new KnifeCard()), new ClockUpCard(), new TwoChargeCard()];

    protected override string[] iconNames => [Right, Simple, TwoCharge, ClockUp, FiveWay];
    protected override string[] iconNamesB => [Left, Simple, Right, Simple, Back];
    protected override string[] iconNamesC => [TwoCharge, FiveWay, FiveWay, Right, Simple];
    protected override string[] iconNamesD => [Simple, Right, TwoCharge, ClockUp, Knife];
}
