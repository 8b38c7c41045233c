/*
 * Takes one step each 0.1 seconds, from a pool that gains a card after a defeat.
 */
namespace Quillpine.Volta;

/// <summary>Decks built round a weapon.</summary>
public sealed class Level7ASlotSelector() : CPUSlotSelector(7, selectTime: 0.1f, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_G)
{
    /// <summary>
    /// The beam is wanted by decks B and D alone, which are drawn under the same flag that adds it
    /// here.
    /// </summary>
    protected override Card[] Pool =>
        [.. VeteranPool, new KnifeCard(), new ClockUpCard(), new TwoChargeCard(), .. ForRematch(new BeamCard())];

    protected override string[] iconNames => [Trace, Right, Simple, Back, Knife];
    protected override string[] iconNamesB => [TwoCharge, FiveWay, Beam, Simple, Left];
    protected override string[] iconNamesC => [Left, Lighting, Right, Back, Knife];
    protected override string[] iconNamesD => [Beam, Back, Trace, Trace, Delay];
}
