namespace Quillpine.Volta;

/// <summary>A combatant: a deck, a craft, hit points and stat bonuses. Subclasses decide where to fly and when to use a card.</summary>
public abstract partial class VoltaPlayer(VoltaVoice voice)
{
    private const float ChargePerTick = 0.2f;
    private const float BaseShotSpeed = 1.5f;
    private const float ShotSpeedPerCost = 0.1f;
    private const float WarnRadius = 20;

    // The aim points at the enemy, pulled a little toward the heading.
    private const float AimPull = 0.25f;
    private static readonly (float Min, float Max) AimRange = (-45, 45);
    private static readonly (float Min, float Max) BeamAimRange = (-1, 11);

    private readonly List<Vector2> shotPoints = [];
    private TeamColor color;
    private Beam? beam;
    private PlayerParamUI? playerUI;
    private DeckSlotsUI? deckSlotsUI;
    private DeckSkillsUI? skillableUI;

    public Deck deck { get; private set; } = new();

    public float shotSpeed { get; private set; } = 1;

    public bool isClockUp { get; private set; }

    /// <summary>The player's own time scale: 1 during its own clock-up, otherwise that of the field.</summary>
    public float currentTimeScale { get; private set; } = 1;

    protected Aircraft aircraft { get; private set; } = null!;

    protected VoltaVoice Voice => voice;

    public void SetDeck(Deck newDeck)
    {
        deck = newDeck;
        shotSpeed = BaseShotSpeed - ShotSpeedPerCost * deck.GetSumCosts();
    }

    public void SetSEPlayList(SEPlayList list) => deck.SetSEPlayList(list);

    public void SetUI(PlayerParamUI? param, DeckSlotsUI? slots, DeckSkillsUI? skills) =>
        (playerUI, deckSlotsUI, skillableUI) = (param, slots, skills);

    public void SetBeam(Beam weapon) => beam = weapon;

    public void SetAirCraft(Aircraft craft) => aircraft = craft;

    public Aircraft GetAirCraft() => aircraft;

    public bool IsMyAirCraft(Aircraft craft) => craft == aircraft;

    public void SetColor(TeamColor team) => color = team;

    public TeamColor GetColor() => color;

    public bool IsColor(TeamColor team) => color == team;

    public virtual void OnBattleStart()
    {
        deck.SetOwner(this);
        aircraft.ResetBattle();
        aircraft.speed = deck.GetSpeed();
        isStun = false;
        Log.Info("SetUpVoltaPlayer");
        RefreshHud();
        voice.SayStart();
    }

    public virtual void OnBattleFinish(bool isWin)
    {
        RefreshHud();
        aircraft.Move(Vector2.Zero);
        aircraft.AutoMode(isWin);
        aircraft.SetDisplayCount(0);
        voice.SayResult(isWin);
    }

    public void OnFinish() => aircraft.ResetBattle();

    /// <summary>One charge tick.</summary>
    public void Clock(IBattleStateHandler handler)
    {
        deck.Charge((addChargeTime + ChargePerTick) * (isClockUp ? currentTimeScale : handler.GetCurrentTimeScale()));
        playerUI?.DisplayParam(this, deck);
    }

    /// <summary>Runs every frame before any player's turn.</summary>
    public virtual void Controll(IBattleStateHandler handler) { }

    /// <summary>The player's turn in a frame. A request for a card that is not charged is spent.</summary>
    public void SlotUpdate(IBattleStateHandler handler)
    {
        if (IsUseSlot(handler) && deck.IsUseSkill(0))
            Action(handler);
        playerUI?.DisplayParam(this, deck);
        skillableUI?.DisplaySlot(deck);
        ShowDangers(handler);
    }

    /// <summary>Steers and aims the craft for this frame.</summary>
    public void WrapMove(IBattleStateHandler handler)
    {
        if (!isClockUp)
            currentTimeScale = handler.GetCurrentTimeScale();
        var steering = Move(handler);
        if (steering.LengthSquared() > 1)
            steering = Vector2.Normalize(steering);
        if (!beam.Exists() || !beam.IsActiveAndEnabled)
            beam = null;

        aircraft.currentTimeScale = currentTimeScale;
        if (!isStun)
        {
            if (beam != null)
                aircraft.AddDegMove(steering);
            else
                aircraft.Move(steering);
        }
        if (NearestEnemy(handler, aircraft.Transform.Position) is not { } enemy)
            return;
        var bearing = (enemy.Position - aircraft.Position).Angle;
        var (min, max) = beam != null ? BeamAimRange : AimRange;
        aircraft.Angle(bearing + AimPull * Maths.Clamp(Maths.DeltaAngle(bearing, aircraft.deg), min, max));
    }

    /// <summary>The enemy craft nearest to a point, the first of equals.</summary>
    public Aircraft? NearestEnemy(IBattleStateHandler handler, Vector3 point)
    {
        var enemies = handler.GetOtherPlayers(color);
        Aircraft? nearest = null;
        var least = float.PositiveInfinity;
        for (var i = 0; i < enemies.Count; i++)
        {
            var distance = Vector3.DistanceSquared(point, enemies[i].aircraft.Transform.Position);
            if (distance < least)
                (nearest, least) = (enemies[i].aircraft, distance);
        }
        return nearest;
    }

    public void SetChargeStack(int count)
    {
        deck.FullCharge(count);
        RefreshHud();
    }

    public void SetTmpCard(Card card)
    {
        deck.SetTmpCard(card);
        RefreshHud();
    }

    /// <summary>Holds this player's own time scale for a span of real time, in place of any earlier clock-up.</summary>
    public void SetFixTimeScale(float scale, float duration)
    {
        isClockUp = true;
        currentTimeScale = scale;
        Tweens.Kill(this);
        Tweens.After(this, duration, () => isClockUp = false).SetRealTime();
    }

    public void OnEndClockUp() => voice.SayClockUpEnded();

    /// <summary>Shows this side's skill banner.</summary>
    public void DisplaySkillUI()
    {
        if (color == TeamColor.UNSET)
            return;
        var banner = color == TeamColor.BLUE ? RegisteredUIID.VOLTA_SKILLA : RegisteredUIID.VOLTA_SKILLB;
        DCMonoBehaviourController.Instance.ChangeActive(banner, true);
    }

    /// <summary>This frame's steering. Its length, up to 1, is the throttle.</summary>
    protected abstract Vector2 Move(IBattleStateHandler handler);

    /// <summary>Whether to use the front card now.</summary>
    protected abstract bool IsUseSlot(IBattleStateHandler handler);

    protected virtual void OnAction(IBattleStateHandler handler, Card card) => voice.SaySkill(card);

    private void Action(IBattleStateHandler handler)
    {
        var card = deck.GetSlot(0)!;
        card.Action(handler);
        deck.SetCharge(0, 0);
        OnAction(handler, card);
        deck.Next();
        deckSlotsUI?.DisplaySlot(deck);
    }

    /// <summary>Rings the craft with one marker toward each enemy shot.</summary>
    private void ShowDangers(IBattleStateHandler handler)
    {
        shotPoints.Clear();
        handler.GetOtherShotPoint(shotPoints, color);
        aircraft.SetDisplayCount(shotPoints.Count);
        for (var i = 0; i < shotPoints.Count; i++)
        {
            var offset = shotPoints[i] - aircraft.Position;
            if (offset.Length() > WarnRadius)
                offset = Vector2.Normalize(offset) * WarnRadius;
            aircraft.DisplayWarn(i, offset.X, offset.Y);
        }
    }

    private void RefreshHud()
    {
        playerUI?.DisplayParam(this, deck);
        deckSlotsUI?.DisplaySlot(deck);
        skillableUI?.DisplaySlot(deck);
    }
}
