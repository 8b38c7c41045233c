namespace Quillpine.Volta;

/// <summary>Warps to the enemy's flank, a quarter turn anticlockwise from its nose.</summary>
public sealed class RightShiftCard()
    : ShiftCard(
        new(CARD_NAME, CardType.ESCAPE, Cost: 1, Power: 0, Duration: 1, ChargeTime: 1, "volta_shift"),
        side: 90, distance: 50, turn: -90)
{
    public const string CARD_NAME = "RightShift";
}
