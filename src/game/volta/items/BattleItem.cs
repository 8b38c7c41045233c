/*
 * Runs a pickup from its drop to its end, while subclasses supply only the effect in Take. Create
 * must come first, because it sets the handler and starts the lifetime. From then on FCFixedUpdate
 * slides the pickup, VoltaUpdate ages it, and OnTriggerStay pulls it toward a craft until GoTo
 * hands it over. Setting isTaked switches off all three, and the battle's list lets go of the
 * pickup only when FCOnDestroy reports it.
 */
namespace Quillpine.Volta;

/// <summary>A pickup on the field. It is drawn toward a craft that touches it, and floats up over the craft that takes it.</summary>
public abstract class BattleItem(BattleItem.Rarity rarity) : FCMonoBehaviour, ITriggerHandler
{
    public enum Rarity
    {
        BAD = 0,
        GOOD = 16,
        LUCK = 32,
    }

    /// <summary>A stat modifier that a player holds until a hit shakes it loose.</summary>
    public sealed record ItemState(
        ItemState.ItemStateType stateType, float addSpeed = 0, float addAttack = 0, float addDefence = 0, float addChargeTime = 0)
    {
        public enum ItemStateType
        {
            POWER_UP,
            POWER_DOWN,
            DEFENCE_UP,
            DEFENCE_DOWN,
            SPEED_UP,
            SPEED_DOWN,
            CHARGETIME_UP,
            CHARGETIME_DOWN,
        }
    }

    public Renderer renderer = null!;

    private const float Drag = 0.95f;
    /// <summary>
    /// Below this the slide stops dead, since drag alone would never bring the speed to zero.
    /// </summary>
    private const float RestSpeed = 0.1f;
    /// <summary>
    /// A pickup sliding this fast or faster can't be caught. One sent off at 3 drops below it after
    /// 22 steps of drag, as 3 * 0.95^22 is about 0.97.
    /// </summary>
    private const float CatchSpeed = 1;
    private const float BlinkTime = 2;
    private const float TakeDistance = 12;
    private const float LeastPull = 2;
    private const float RiseHeight = 24;
    private const float RiseTime = 0.5f;
    private const float ShowTime = 1.5f;

    private static readonly Vector3 TakenAt = new(0, 2, -2);

    private AudioClip? takeClip;
    private float startTime;
    private float lifeTime = 8;
    private float speed;
    private float theata;
    private bool isTaked;

    public Vector2 Position
    {
        get => Transform.Position2D;
        private set => Transform.Position2D = value;
    }

    protected IBattleStateHandler handler { get; private set; } = null!;

    public Rarity GetRarity() => rarity;

    public string GetTakeClipName() => rarity switch { Rarity.BAD => "volta_negative", Rarity.GOOD => "volta_heal", _ => "volta_luckey" };

    public bool IsTaked() => isTaked;

    public void Create(IBattleStateHandler battle, SEPlayList playList, float lifetime)
    {
        handler = battle;
        takeClip = playList.GetClip(GetTakeClipName());
        startTime = Time.Now;
        lifeTime = lifetime;
    }

    /// <summary>Sends the pickup sliding, at so many units a step.</summary>
    public void SetSpread(float spreadSpeed, float headingRad) => (speed, theata) = (spreadSpeed, headingRad);

    public override void FCFixedUpdate()
    {
        speed *= Drag;
        if (speed < RestSpeed)
            speed = 0;
        else if (!isTaked)
            Position = Arena.Clamp(Position + Maths.Direction(theata * Maths.RadToDeg) * speed);
    }

    public override void FCOnDestroy()
    {
        base.FCOnDestroy();
        // The handler is still null if the pickup is destroyed before Create has run.
        handler?.ExitItem(this);
    }

    /// <summary>Blinks toward the end of the pickup's life, and then ends it.</summary>
    public void VoltaUpdate()
    {
        if (isTaked)
            return;
        var left = startTime + lifeTime - Time.Now;
        // The renderer flips on each call, so a pickup with a lifetime of 8 seconds flickers from
        // the sixth second on.
        if (left < BlinkTime)
            renderer.enabled = !renderer.enabled;
        if (left < 0)
            SceneObject.Destroy();
    }

    public void OnTriggerStay(Collider other)
    {
        if (isTaked || speed >= CatchSpeed || other.SceneObject.Tag != Aircraft.Tag || other.GetComponent<Aircraft>() is not { } craft)
            return;

        var toCraft = craft.Position - Position;
        var distance = toCraft.Length();
        // From 20 units away the pickup moves 10, which brings it within TakeDistance of a craft
        // at rest. The division can't meet a zero, as this branch needs a distance of at least 12.
        if (distance >= TakeDistance)
            Position += toCraft / distance * MathF.Max(LeastPull, distance / 2);
        else if (handler.GetHitPlayer(craft, TeamColor.UNSET) is { } player)
            GoTo(player, craft);
    }

    /// <summary>The pickup's effect on its taker.</summary>
    protected abstract void Take(VoltaPlayer player);

    private void GoTo(VoltaPlayer player, Aircraft craft)
    {
        // Set before anything else, so that the pickup can't be taken twice or expire while it is
        // on show.
        isTaked = true;
        // Blinking may have left the renderer off at the moment of the catch.
        renderer.enabled = true;
        VoltaSound.Play(takeClip);
        Transform.SetParent(craft.Transform);
        Transform.LocalPosition = TakenAt;
        Take(player);
        // The rise takes 0.5 seconds, which leaves the pickup hanging over the craft for about one
        // more.
        SceneObject.Destroy(ShowTime);
        Transform.TweenLocalY(RiseHeight, RiseTime, snapping: true).SetEase(Ease.OutSine);
    }
}
