/*
 * Fires three separate shots from the SimpleShot template, each entered into the battle under this
 * card, and plays one sound for them.
 */
namespace Quillpine.Volta;

/// <summary>A fan of three fast shots.</summary>
public sealed class ThreeWayShotCard()
    : Card(new(CARD_NAME, CardType.STRAIGHT_SHOT, Cost: 2, Power: 6, Duration: 0, ChargeTime: 5, "volta_shot", "volta_smash"))
{
    public const string CARD_NAME = "ThreeWayShot";

    private static readonly float[] Fan = [-30, 0, 30];

    public override void Action(IBattleStateHandler handler)
    {
        // An aim of 10 sends them at -20, 10 and 40 degrees.
        foreach (var offset in Fan)
            Fire<SimpleShot>(handler, "SimpleShot", shot => shot.SetRadian((Craft.Aim + offset) * Maths.DegToRad));
        PlaySound();
    }
}
