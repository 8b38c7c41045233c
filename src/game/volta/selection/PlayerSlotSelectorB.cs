namespace Quillpine.Volta;

/// <summary>Player 2's carousel. Making one wakes the second input player.</summary>
public sealed class PlayerSlotSelectorB : PlayerSlotSelector
{
    public PlayerSlotSelectorB()
        : base(
            VoltaVoice.Right(UserPlayerB.SpeechLevel),
            InputRequestID.OK_2P, InputRequestID.CANCEL_2P, InputRequestID.BACK_2P, InputRequestID.RIGHT_2P, InputRequestID.LEFT_2P)
    {
        InputHub.Current.Players[1].IsPlaying = true;
        InputMappingCenter.Instance.SetMaxPlayer(2);
    }
}
