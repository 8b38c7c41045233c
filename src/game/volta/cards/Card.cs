namespace Quillpine.Volta;

/// <summary>
/// What a player puts into a deck and fires in a battle. A card class is a row of values and, unless it is a blank, an action.
/// </summary>
public abstract class Card(Card.Values values)
{
    public enum CardType
    {
        NONE,
        STRAIGHT_SHOT,
        TRACE_SHOT,
        BEAM,
        ESCAPE,
        ATTACK,
        TECHNICAL_SHOT,
        CLOCK_UP,
        POWERUP,
        CHARGE,
    }

    /// <summary>The numbers and sounds of one kind of card. The duration is in seconds, the charge time in charge units.</summary>
    public readonly record struct Values(
        string IconName, CardType Type, int Cost, int Power, int Duration, int ChargeTime,
        string? ActionClip = null, string? HitClip = null);

    private VoltaPlayer owner = null!;
    private AudioClip? actionClip;
    private AudioClip? hitClip;

    protected Aircraft Craft => owner.GetAirCraft();

    public int GetCost() => values.Cost;

    public int GetPower() => values.Power;

    public int GetDuration() => values.Duration;

    public int GetChargeTime() => values.ChargeTime;

    public string? GetActionClipName() => values.ActionClip;

    public string? GetHitClipName() => values.HitClip;

    /// <summary>The card's name everywhere: in the sprite table, in the computer's deck lists and in the choice of speech lines.</summary>
    public string GetIconName() => values.IconName;

    public CardType GetCardType() => values.Type;

    /// <summary>The player who uses the card. Cards get their owner when the battle starts.</summary>
    public VoltaPlayer GetOwner() => owner;

    public void SetOwner(VoltaPlayer player) => owner = player;

    public AudioClip? GetHitClip() => hitClip;

    public void InitAudioClips(SEPlayList playList)
    {
        if (GetActionClipName() is { } action)
            actionClip = playList.GetClip(action);
        if (GetHitClipName() is { } hit)
            hitClip = playList.GetClip(hit);
    }

    /// <summary>A new card of the same class, with no owner and no sounds.</summary>
    public Card Clone() => (Card)Activator.CreateInstance(GetType())!;

    public abstract void Action(IBattleStateHandler handler);

    protected void PlaySound() => VoltaSound.Play(actionClip);

    /// <summary>
    /// Makes a shot from the named template at the owner's craft and enters it into the battle. A missing template fires nothing.
    /// </summary>
    protected void Fire<T>(IBattleStateHandler handler, string template, Action<T>? prepare = null) where T : Shot
    {
        if (Craft.CreateShot(template, mounted: this is WeaponCard)?.GetComponent<T>() is not { } shot)
            return;
        prepare?.Invoke(shot);
        handler.EntryShot(this, shot);
    }
}
