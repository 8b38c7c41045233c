namespace Quillpine.Volta;

/// <summary>Charges two cards at once.</summary>
public sealed class TwoChargeCard()
    : Card(new(CARD_NAME, CardType.CHARGE, Cost: 3, Power: 0, Duration: 0, ChargeTime: 10, "volta_skill"))
{
    public const string CARD_NAME = "TwoCharge";

    public override void Action(IBattleStateHandler handler)
    {
        // Runs before the player's own Action empties slot 0 and advances the deck, so this card
        // is still in front.
        GetOwner().SetChargeStack(2);
        PlaySound();
        GetOwner().DisplaySkillUI();
    }
}
