/*
 * Takes one step each 0.3 seconds, with SUBEVENT_VOLTA_WIN_C opening the three other decks.
 */
namespace Quillpine.Volta;

/// <summary>Decks that stun first and then fire a fan.</summary>
public sealed class Level3ASlotSelector() : CPUSlotSelector(3, selectTime: 0.3f, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_C)
{
    protected override Card[] Pool =>
    [
        new LeftShiftCard(), new RightShiftCard(), new TraceShotCard(), new DelayShotCard(),
        new LightingShotCard(), new ThreeWayShotCard(),
    ];

    /// <summary>
    /// Lighting is five turns from the simple shot. Taking a card does not turn the carousel, so
    /// the second Lighting follows on the next step.
    /// </summary>
    protected override string[] iconNames => [Lighting, Lighting, ThreeWay, ThreeWay, ThreeWay];
    protected override string[] iconNamesB => [Left, Lighting, ThreeWay, ThreeWay, ThreeWay];
    protected override string[] iconNamesC => [Left, Lighting, Trace, ThreeWay, ThreeWay];
    protected override string[] iconNamesD => [Lighting, Trace, Delay, Right, ThreeWay];
}
