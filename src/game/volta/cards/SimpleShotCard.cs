/*
 * Makes one shot and turns it to the craft's aim before it enters the battle.
 */
namespace Quillpine.Volta;

/// <summary>One fast shot along the aim.</summary>
public sealed class SimpleShotCard()
    : Card(new(CARD_NAME, CardType.STRAIGHT_SHOT, Cost: 1, Power: 3, Duration: 0, ChargeTime: 1, "volta_shot", "volta_smash"))
{
    public const string CARD_NAME = "SimpleShot";

    public override void Action(IBattleStateHandler handler)
    {
        // currentDeg takes degrees, so Aim needs no conversion.
        Fire<SimpleShot>(handler, "SimpleShot", shot => shot.currentDeg = Craft.Aim);
        PlaySound();
    }
}
