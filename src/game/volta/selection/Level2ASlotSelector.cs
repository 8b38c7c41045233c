/*
 * Takes one step each 0.4 seconds, and draws from all four decks once SUBEVENT_VOLTA_WIN_B is set.
 */
namespace Quillpine.Volta;

/// <summary>Decks of homing and delayed shots.</summary>
public sealed class Level2ASlotSelector() : CPUSlotSelector(2, selectTime: 0.4f, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_B)
{
    protected override Card[] Pool =>
        [new LeftShiftCard(), new RightShiftCard(), new TraceShotCard(), new DelayShotCard(), new ThreeWayShotCard()];

    /// <summary>
    /// The carousel turns one way only, so going from Delay back to Trace costs five turns.
    /// </summary>
    protected override string[] iconNames => [Simple, Trace, Delay, Trace, ThreeWay];
    protected override string[] iconNamesB => [Simple, Trace, Delay, Delay, Delay];
    protected override string[] iconNamesC => [Trace, Trace, Delay, Trace, Delay];
    protected override string[] iconNamesD => [Delay, Delay, ThreeWay, Delay, ThreeWay];
}
