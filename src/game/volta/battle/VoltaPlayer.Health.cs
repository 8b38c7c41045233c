namespace Quillpine.Volta;

public abstract partial class VoltaPlayer
{
    private const float MaxHp = 100;
    private const float DamagePerPower = 1.5f;
    private const float ArmourPerCost = 0.1f;

    public float hp { get; private set; } = MaxHp;

    public bool isStun { get; private set; }

    /// <summary>The factor on all damage taken. The field raises it as the battle goes on.</summary>
    public float currentMargin { get; set; } = 0.5f;

    /// <summary>Takes a hit from a card's shot or weapon.</summary>
    public void Damage(Card card, IBattleStateHandler handler, float specifyOffset)
    {
        var force = card.GetPower() * DamagePerPower - ArmourPerCost * deck.GetSumCosts() - addDefence + card.GetOwner().addAttack;
        hp = Maths.Clamp(hp - MathF.Floor(currentMargin * (force + specifyOffset)), 0, hp);
        aircraft.Shake();
        VoltaSound.Play(card.GetHitClip());
        SpreadItems(handler);
        OnDamage(card);
    }

    public void HalfHp(Card card)
    {
        hp = Maths.Clamp(hp / 2, 1, hp);
        OnDamage(card);
    }

    public void oneHP(Card card)
    {
        hp = 1;
        OnDamage(card);
    }

    public void Heal(int heal)
    {
        hp = Maths.Clamp(hp + heal, 0, MaxHp);
        OnHeal(heal);
    }

    /// <summary>Holds the craft trembling on the spot. A new stun replaces a running one.</summary>
    public void Stun(float duration)
    {
        isStun = true;
        aircraft.StartStun();
        aircraft.Tremble(duration).OnComplete(() =>
        {
            isStun = false;
            aircraft.StopStun();
        });
        OnStun(duration);
    }

    protected virtual void OnDamage(Card card) => Voice.SayHurt(hp);

    protected virtual void OnStun(float duration) => Voice.SayStunned();

    protected virtual void OnHeal(int heal) => Voice.SayHealed();
}
