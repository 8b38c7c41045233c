namespace Quillpine.Volta;

/// <summary>Charges four cards at once, for half the user's hit points.</summary>
public sealed class FourChargeCard()
    : Card(new(CARD_NAME, CardType.CHARGE, Cost: 4, Power: 0, Duration: 0, ChargeTime: 3, "volta_skill"))
{
    public const string CARD_NAME = "FourCharge";

    public override void Action(IBattleStateHandler handler)
    {
        GetOwner().HalfHp(this);
        GetOwner().SetChargeStack(4);
        GetOwner().DisplaySkillUI();
        PlaySound();
    }
}
