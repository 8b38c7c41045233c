namespace Quillpine.Volta;

/// <summary>
/// The state machine of the four strongest opponents: circle the enemy, dodge its shots, flee its knife, charge with their own.
/// </summary>
public abstract class TacticalCPUPlayer(int level) : CPUPlayer(level)
{
    /// <summary>
    /// How a wall turns the craft: along it and <c>Lean</c> degrees off, give or take <c>Scatter</c>, for so many seconds.
    /// </summary>
    protected readonly record struct WallTurn(float Lean, int Scatter, float HoldTime, float CornerHoldTime);

    private const float ShotInterval = 0.5f;
    private const float CloseDodgeRange = 100;
    private const float FleeAlongWallTime = 2;

    protected Automaton currentAutomaton { get; set; } = Automaton.ESCAPE_180;

    /// <summary>Closer to the enemy than this, it backs off.</summary>
    protected virtual float Nearest => 30;

    /// <summary>The turn, in degrees, that it may make on meeting a wall in flight.</summary>
    protected virtual float FleeTurn => 135;

    protected virtual WallTurn Walls => new(Lean: 10, Scatter: 5, HoldTime: 1, CornerHoldTime: 1);

    protected bool HoldsCourse => Time.Now <= nextTime && currentAutomaton is Automaton.ATTACK or Automaton.STRAIGHT;

    protected bool LastUsedAttack => deck.GetLastCard().GetCardType() == Card.CardType.ATTACK;

    protected override bool IsUseSlot(IBattleStateHandler handler) => AskInPairsEvery(ShotInterval);

    protected sealed override Vector2 Move(IBattleStateHandler handler)
    {
        Think(handler);
        Steer(handler, ToEnemy(handler));
        return Heading;
    }

    /// <summary>Chooses the state anew, unless the current one still holds.</summary>
    protected virtual void Think(IBattleStateHandler handler)
    {
        if (!HoldsCourse)
            currentAutomaton = LastUsedAttack ? Automaton.ATTACK : AnswerShots(handler) ?? Automaton.GET_CLOSE;
    }

    /// <summary>The state that the enemy's shots call for, or none while it has no shot on the field.</summary>
    protected Automaton? AnswerShots(IBattleStateHandler handler)
    {
        var shots = handler.GetOtherShots(GetColor());
        if (shots.Count == 0)
            return null;
        var mustFlee = HasKnife(shots) || Enemy(handler).deck.GetLastCard().GetCardType() == Card.CardType.CLOCK_UP;
        return mustFlee ? Automaton.ESCAPE_180 : Automaton.ESCAPE_90;
    }

    protected virtual void Steer(IBattleStateHandler handler, Vector2 toEnemy)
    {
        switch (currentAutomaton)
        {
            case Automaton.ATTACK:
                Attack(handler, toEnemy);
                break;
            case Automaton.ESCAPE_180:
                Flee(toEnemy);
                break;
            case Automaton.ESCAPE_90 or Automaton.STRAIGHT when aircraft.isNearWall:
                Turn();
                break;
            case Automaton.ESCAPE_90:
                nextRad = Radians(toEnemy) + Sideways(toEnemy.Length() < CloseDodgeRange ? 140 : 90);
                break;
            case Automaton.GET_CLOSE:
                if (aircraft.isNearWall)
                    Turn();
                Circle(toEnemy, Nearest);
                break;
        }
    }

    protected virtual void Attack(IBattleStateHandler handler, Vector2 toEnemy)
    {
        nextRad = Radians(toEnemy);
        nextTime = Time.Now + deck.GetLastCard().GetDuration();
    }

    protected void Flee(Vector2 toEnemy)
    {
        if (!aircraft.isNearWall)
        {
            nextRad = Radians(toEnemy) + Sideways(170);
            return;
        }
        nextRad += Rng.Range(-1, 1) * Sideways(FleeTurn);
        currentAutomaton = Automaton.STRAIGHT;
        nextTime = Time.Now + FleeAlongWallTime;
    }

    /// <summary>Runs along the wall that it touches, or out of a corner toward the centre.</summary>
    protected void Turn()
    {
        var walls = TurnAlong(aircraft.colU, 90) + TurnAlong(aircraft.colR, 0)
            + TurnAlong(aircraft.colD, -90) + TurnAlong(aircraft.colL, 180);
        if (walls >= 2)
        {
            nextRad = CentreRad;
            nextTime = Time.Now + Walls.CornerHoldTime;
        }
        currentAutomaton = Automaton.STRAIGHT;
    }

    protected static bool HasKnife(IReadOnlyList<Shot> shots)
    {
        for (var i = 0; i < shots.Count; i++)
        {
            if (shots[i].GetCardType() == Card.CardType.ATTACK)
                return true;
        }
        return false;
    }

    private int TurnAlong(bool touches, float wallDeg)
    {
        if (!touches)
            return 0;
        nextRad = (wallDeg + Rng.Range(-Walls.Scatter, Walls.Scatter)) * Degree - Sideways(90 + Walls.Lean);
        nextTime = Time.Now + Walls.HoldTime;
        return 1;
    }
}
