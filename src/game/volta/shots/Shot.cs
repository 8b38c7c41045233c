namespace Quillpine.Volta;

/// <summary>Anything that a card puts on the field. The battle steps it, not the frame driver.</summary>
public abstract class Shot : FCMonoBehaviour
{
    public const string Tag = "Shot";

    protected VoltaPlayer owner { get; private set; } = null!;

    protected Card baseCard { get; private set; } = null!;

    protected IBattleStateHandler handler { get; private set; } = null!;

    /// <summary>The time scale that the shot's motion follows.</summary>
    protected float speedScale { get; private set; } = 1;

    public override void FCAwake() => isStartOnly = true;

    public override void FCOnDestroy()
    {
        base.FCOnDestroy();
        handler?.ExitShot(this);
    }

    public void SetUpShot(Card card, IBattleStateHandler battle) => (baseCard, owner, handler) = (card, card.GetOwner(), battle);

    public void Controll(IBattleStateHandler battle)
    {
        speedScale = owner.currentTimeScale;
        OnControll(battle);
    }

    public void ChangeScale(float scale) => speedScale = scale;

    public bool IsColor(TeamColor color) => owner.IsColor(color);

    public Card.CardType GetCardType() => baseCard.GetCardType();

    public void OnDestroyShot() => SceneObject.Destroy();

    /// <summary>Runs as the shot enters the battle.</summary>
    public abstract void OnCreate(IBattleStateHandler battle);

    /// <summary>Appends the points at which the shot is dangerous.</summary>
    public abstract List<Vector2> GetShotPoints(List<Vector2> dangers);

    /// <summary>The shot's step in a battle frame.</summary>
    protected abstract void OnControll(IBattleStateHandler battle);
}
