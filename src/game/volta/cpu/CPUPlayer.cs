namespace Quillpine.Volta;

/// <summary>What the eight computer opponents share: their speech, their timers and their ways of asking for a card.</summary>
public abstract class CPUPlayer(int level) : VoltaPlayer(VoltaVoice.Right(level))
{
    public enum Automaton
    {
        ATTACK = 0,
        ESCAPE_90 = 16,
        ESCAPE_180 = 32,
        TRACE = 48,
        GET_CLOSE = 64,
        STRAIGHT = 80,
        FOCUSITEM = 96,
    }

    /// <summary>One degree, in the radians that headings are kept in.</summary>
    protected const float Degree = Maths.DegToRad;

    /// <summary>From the bearing to the enemy: almost straight away, so that two craft never lock on one line.</summary>
    protected const float BackOffRad = 182 * Degree;

    private const int StepsPerSide = 100;

    private int switchCount;

    protected float prevShotTime { get; set; }

    /// <summary>The chosen heading.</summary>
    protected float nextRad { get; set; }

    /// <summary>The game time until which the current choice holds.</summary>
    protected float nextTime { get; set; }

    /// <summary>The side to which it circles and dodges: anticlockwise from the bearing when set.</summary>
    protected bool isRight { get; set; } = true;

    protected Vector2 centorVector => Arena.Bounds.Center;

    protected float CentreRad => Radians(centorVector - aircraft.Position);

    protected Vector2 Heading => Maths.Direction(nextRad * Maths.RadToDeg);

    protected Card FrontCard => deck.GetSlot(0)!;

    /// <summary>Warps and clock-ups are wasted unless something is ready to follow them.</summary>
    protected bool FrontCardIsOpener => FrontCard.GetCardType() is Card.CardType.ESCAPE or Card.CardType.CLOCK_UP;

    public override void OnBattleStart()
    {
        base.OnBattleStart();
        prevShotTime = Time.Now;
    }

    protected override void OnAction(IBattleStateHandler handler, Card card)
    {
        if (card is not (Knife2Card or BeamCard) || level is 4 or 7)
            base.OnAction(handler, card);
    }

    protected override void OnDamage(Card card)
    {
        VibrationPlayer.Instance.Play("volta_hit", 0);
        base.OnDamage(card);
    }

    protected override void OnStun(float duration)
    {
        if (level >= 3)
            base.OnStun(duration);
    }

    protected override void OnHeal(int heal)
    {
        if (level >= 5)
            base.OnHeal(heal);
    }

    protected static float Radians(Vector2 direction) => direction.Angle * Degree;

    protected VoltaPlayer Enemy(IBattleStateHandler handler) => handler.GetOtherPlayers(GetColor())[0];

    protected Vector2 ToEnemy(IBattleStateHandler handler) => Enemy(handler).GetAirCraft().Position - aircraft.Position;

    /// <summary>An angle in degrees as radians toward the current side.</summary>
    protected float Sideways(float deg) => (isRight ? deg : -deg) * Degree;

    /// <summary>Heads round the enemy, changing sides now and then, or away from it when too close. Tells whether it backs off.</summary>
    protected bool Circle(Vector2 toEnemy, float nearest)
    {
        var backsOff = toEnemy.Length() < nearest;
        nextRad = Radians(toEnemy) + (backsOff ? BackOffRad : Sideways(90));
        if (++switchCount > StepsPerSide)
        {
            switchCount = 0;
            isRight = !isRight;
        }
        return backsOff;
    }

    /// <summary>Asks for the front card at a steady pace, charged or not.</summary>
    protected bool AskEvery(float seconds)
    {
        if (Time.Now - prevShotTime <= seconds)
            return false;
        prevShotTime = Time.Now;
        return true;
    }

    /// <summary>
    /// As <see cref="AskEvery"/>, but holds an opener until the card behind it is charged and then lets that follow at once.
    /// </summary>
    protected bool AskInPairsEvery(float seconds)
    {
        if (!FrontCardIsOpener)
            return AskEvery(seconds);
        if (!deck.IsUseSkill(1) || !AskEvery(seconds))
            return false;
        prevShotTime = Time.Now - 1;
        return true;
    }
}
