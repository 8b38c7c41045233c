namespace Quillpine.Volta;

/// <summary>A blade that ends the battle with one cut, paid for with all but one hit point.</summary>
public sealed class Knife2Card()
    : WeaponCard(new(CARD_NAME, CardType.ATTACK, Cost: 7, Power: 100, Duration: 4, ChargeTime: 12, "volta_skill", "volta_slash"))
{
    public const string CARD_NAME = "Knife2";

    protected override void PayPrice() => GetOwner().oneHP(this);
}
