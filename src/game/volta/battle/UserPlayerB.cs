namespace Quillpine.Volta;

/// <summary>Player 2, who speaks as 195.</summary>
public sealed class UserPlayerB() : UserPlayer(VoltaVoice.Right(SpeechLevel), pad: 1, InputRequestID.OK_2P, InputRequestID.BACK_2P)
{
    /// <summary>The level whose lines both sides speak when two people play.</summary>
    public const int SpeechLevel = 7;

    protected override Vector2 Move(IBattleStateHandler handler) =>
        new(InputRequestBuffer.Instance.axisX_2P, InputRequestBuffer.Instance.axisY_2P);
}
