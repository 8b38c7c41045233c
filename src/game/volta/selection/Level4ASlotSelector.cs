/*
 * Takes one step each 0.2 seconds from the unextended VeteranPool.
 */
namespace Quillpine.Volta;

/// <summary>Decks that build up to a five-way shot.</summary>
public sealed class Level4ASlotSelector() : CPUSlotSelector(4, selectTime: 0.2f, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_D)
{
    protected override Card[] Pool => VeteranPool;

    protected override string[] iconNames => [Lighting, Right, Simple, Back, FiveWay];
    /// <summary>
    /// Four turns reach Trace, four steps take it, four more turns reach FiveWay and one takes it:
    /// 13 steps, at least 2.6 seconds.
    /// </summary>
    protected override string[] iconNamesB => [Trace, Trace, Trace, Trace, FiveWay];
    protected override string[] iconNamesC => [Back, Lighting, Trace, Trace, FiveWay];
    protected override string[] iconNamesD => [Delay, Simple, Delay, Simple, FiveWay];
}
