namespace Quillpine.Volta;

/// <summary>
/// Player 1's carousel: the only one that can leave the selection. Hal has one greeting for level 1 and one for all the rest.
/// </summary>
public sealed class PlayerSlotSelectorA(int enemyLevel) : PlayerSlotSelector(
    VoltaVoice.Left(Math.Min(enemyLevel, 2)),
    InputRequestID.OK, InputRequestID.CANCEL, InputRequestID.BACK, InputRequestID.EXIT, InputRequestID.RIGHT, InputRequestID.LEFT);
