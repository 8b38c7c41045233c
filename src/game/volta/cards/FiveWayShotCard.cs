/*
 * Fires a single shot object from one template, setting its speed, direction and homing before
 * Fire enters it into the battle.
 */
namespace Quillpine.Volta;

/// <summary>Five streams of shots that home in together.</summary>
public sealed class FiveWayShotCard()
    : Card(new(CARD_NAME, CardType.TRACE_SHOT, Cost: 5, Power: 2, Duration: 0, ChargeTime: 15, "volta_skill", "volta_hit"))
{
    public const string CARD_NAME = "FiveWayShot";

    private const float Speed = 250;
    private const float TurnLimit = 1;

    public override void Action(IBattleStateHandler handler)
    {
        Fire<TraceShot>(handler, "MegaTraceShot", shot =>
        {
            shot.SetSpeed(Speed);
            // Aim is in degrees and SetRadian takes radians, hence the conversion.
            shot.SetRadian(Craft.Aim * Maths.DegToRad);
            shot.SetTraceLength(TurnLimit);
        });
        GetOwner().DisplaySkillUI();
        PlaySound();
    }
}
