namespace Quillpine.Volta;

/// <summary>A heavy shot that hangs for a moment before it takes aim.</summary>
public sealed class DelayShotCard()
    : Card(new(CARD_NAME, CardType.STRAIGHT_SHOT, Cost: 2, Power: 10, Duration: 2, ChargeTime: 2, "volta_delay", "volta_smash"))
{
    public const string CARD_NAME = "DelayShot";

    public override void Action(IBattleStateHandler handler)
    {
        Fire<DelayShot>(handler, "DelayShot");
        PlaySound();
    }
}
