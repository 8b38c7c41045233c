/*
 * Circles the enemy at half throttle, or backs off at 0.2 when closer than 40 units. Near a wall,
 * Turn aims for the centre and keeps renewing a 0.2 second hold, during which Circle is skipped.
 */
namespace Quillpine.Volta;

/// <summary>Circles the enemy.</summary>
public sealed class CPUPlayerLevel2() : CPUPlayer(2)
{
    private const float ShotInterval = 0.5f;
    private const float Nearest = 40;
    private const float Throttle = 0.5f;
    private const float BackOffThrottle = 0.2f;
    private const float TurnTime = 0.2f;

    private Automaton currentAutomaton = Automaton.STRAIGHT;
    private float speed = Throttle;

    protected override bool IsUseSlot(IBattleStateHandler handler) => AskEvery(ShotInterval);

    protected override Vector2 Move(IBattleStateHandler handler)
    {
        // Read before Turn can start a hold, so on that first frame Circle still sets the heading;
        // the centre course applies from the next frame if the wall is still near.
        var holdsCourse = Time.Now <= nextTime && currentAutomaton == Automaton.STRAIGHT;
        if (!holdsCourse)
            currentAutomaton = Automaton.GET_CLOSE;
        if (aircraft.isNearWall)
            Turn();
        if (!holdsCourse)
            speed = Circle(ToEnemy(handler), Nearest) ? BackOffThrottle : Throttle;
        return Heading * speed;
    }

    private void Turn()
    {
        nextRad = CentreRad;
        speed = Throttle;
        nextTime = Time.Now + TurnTime;
        currentAutomaton = Automaton.STRAIGHT;
    }
}
