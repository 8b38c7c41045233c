/*
 * Takes one step each 0.1 seconds from the veteran pool and one card more.
 */
namespace Quillpine.Volta;

/// <summary>Decks that warp in close before they fire.</summary>
public sealed class Level5ASlotSelector() : CPUSlotSelector(5, selectTime: 0.1f, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_E)
{
    /// <summary>
    /// Decks B, C and D want TwoCharge, which VeteranPool lacks; without it here the carousel would
    /// turn without end.
    /// </summary>
    protected override Card[] Pool => [.. VeteranPool, new TwoChargeCard()];

    protected override string[] iconNames => [Left, Simple, Right, Simple, FiveWay];
    protected override string[] iconNamesB => [Back, Simple, TwoCharge, Delay, Delay];
    protected override string[] iconNamesC => [Back, TwoCharge, FiveWay, Delay, Delay];
    protected override string[] iconNamesD => [Trace, Right, TwoCharge, FiveWay, Lighting];
}
