namespace Quillpine.Volta;

/// <summary>Decks that build up to a five-way shot.</summary>
public sealed class Level4ASlotSelector() : CPUSlotSelector(4, selectTime: 0.2f, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_D)
{
    protected override Card[] Pool => VeteranPool;

    protected override string[][] Decks =>
    [
        [Lighting, Right, Simple, Back, FiveWay],
        [Trace, Trace, Trace, Trace, FiveWay],
        [Back, Lighting, Trace, Trace, FiveWay],
        [Delay, Simple, Delay, Simple, FiveWay],
    ];
}
