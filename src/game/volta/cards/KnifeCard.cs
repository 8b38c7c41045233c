namespace Quillpine.Volta;

/// <summary>A blade on the craft's nose.</summary>
public sealed class KnifeCard()
    : WeaponCard(new(CARD_NAME, CardType.ATTACK, Cost: 5, Power: 5, Duration: 4, ChargeTime: 12, "volta_skill", "volta_slash"))
{
    public const string CARD_NAME = "Knife";
}
