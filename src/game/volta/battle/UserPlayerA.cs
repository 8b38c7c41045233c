/*
 * Steers with the first player's axes and uses the front card on OK or BACK.
 */
namespace Quillpine.Volta;

/// <summary>Player 1, who speaks as Hal.</summary>
public sealed class UserPlayerA(int enemyLevel) : UserPlayer(VoltaVoice.Left(enemyLevel), pad: 0, InputRequestID.OK, InputRequestID.BACK)
{
    /// <summary>
    /// Read at each hit, so it follows changes during a battle.
    /// </summary>
    protected override bool HasHumanRival => InputHub.Current.Players[1].IsPlaying;

    public override void OnBattleStart()
    {
        base.OnBattleStart();
        Log.Info("SetUpUserrPlayer");
    }

    protected override Vector2 Move(IBattleStateHandler handler) =>
        new(InputRequestBuffer.Instance.axisX, InputRequestBuffer.Instance.axisY);

    protected override void OnHeal(int heal)
    {
        // At level 1 only the remark is dropped; Heal has already raised hp.
        if (enemyLevel > 1)
            base.OnHeal(heal);
    }
}
