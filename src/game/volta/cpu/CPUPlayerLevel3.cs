/*
 * Steers by its distance from the centre, with an orbit radius of 160 minus hit points. One timer,
 * nextTime, ends both an escape from a wall and a spell on one side, so an escape also ends in a
 * change of side.
 */
namespace Quillpine.Volta;

/// <summary>Orbits the centre, ever wider as it is hurt, and uses each card the moment it is charged.</summary>
public sealed class CPUPlayerLevel3() : CPUPlayer(3)
{
    private const float RadiusAtNoHp = 160;
    private const float RadiusSlack = 10;
    private const float FirstSideTime = 5;
    private const float SideTime = 10;
    private const float EscapeTime = 1;
    private const float Throttle = 0.7f;

    private bool escape;

    public override void OnBattleStart()
    {
        base.OnBattleStart();
        nextTime = Time.Now + FirstSideTime;
    }

    protected override bool IsUseSlot(IBattleStateHandler handler) => true;

    protected override Vector2 Move(IBattleStateHandler handler)
    {
        // The escape flag keeps the timer from restarting on each frame spent near the wall.
        if (!escape && aircraft.isNearWall)
        {
            escape = true;
            nextTime = Time.Now + EscapeTime;
        }
        // With 100 hit points the radius is 60: at 75 units it heads for the centre, at 45 it
        // heads almost straight outward, and between 50 and 70 it circles.
        var outside = Vector2.Distance(aircraft.Position, centorVector) - (RadiusAtNoHp - hp);
        nextRad = CentreRad + (escape || outside > RadiusSlack ? 0 : outside < -RadiusSlack ? 170 * Degree : Sideways(90));

        if (Time.Now > nextTime)
        {
            nextTime = Time.Now + SideTime;
            escape = false;
            isRight = !isRight;
        }
        return Heading * Throttle;
    }
}
