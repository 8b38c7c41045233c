/*
 * A side of -180 puts the user 60 units behind the enemy, and turn 0 copies its heading.
 */
namespace Quillpine.Volta;

/// <summary>Warps onto the enemy's tail.</summary>
public sealed class BackShiftCard()
    : ShiftCard(
        new(CARD_NAME, CardType.ESCAPE, Cost: 2, Power: 0, Duration: 1, ChargeTime: 2, "volta_shift"),
        side: -180, distance: 60, turn: 0)
{
    public const string CARD_NAME = "BackShift";
}
