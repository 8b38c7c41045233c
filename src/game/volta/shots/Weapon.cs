namespace Quillpine.Volta;

/// <summary>A sprite fixed to its owner's craft for the card's duration, which hurts the enemy on every step of contact.</summary>
public abstract class Weapon : Shot
{
    // Weapons are drawn pointing up.
    private const float SpriteDeg = 90;

    private SpriteRenderer renderer = null!;

    /// <summary>The game time at which the weapon ends.</summary>
    public float lifeTime { get; private set; }

    public override void FCAwake()
    {
        base.FCAwake();
        renderer = SceneObject.GetComponentInChildren<SpriteRenderer>()!;
    }

    public override void OnCreate(IBattleStateHandler battle)
    {
        renderer.color = battle.GetTeamColor(GetColor());
        lifeTime = Time.Now + baseCard.GetDuration();
        FollowHeading();
    }

    public override List<Vector2> GetShotPoints(List<Vector2> dangers)
    {
        dangers.Add(Transform.Position2D);
        return dangers;
    }

    public TeamColor GetColor() => owner.GetColor();

    public void SubtractLifeTime(float t) => lifeTime -= t;

    /// <summary>Called by the weapon's trigger for whatever it touches.</summary>
    public void HitPlayer(Collider other)
    {
        if (other.SceneObject.Tag == Tag)
        {
            VoltaSound.Play(baseCard.GetHitClip());
            OnTouchShot();
        }
        else if (other.SceneObject.Tag == Aircraft.Tag && other.GetComponent<Aircraft>() is { } craft)
        {
            var enemy = handler.GetHitPlayer(craft, GetColor());

            // A weapon outlives its time only after the game set, and then it grows blunt.
            enemy?.Damage(baseCard, handler, MathF.Min(lifeTime - Time.Now + baseCard.GetDuration(), 0));
            OnTouchCraft(enemy);
        }
    }

    protected override void OnControll(IBattleStateHandler battle)
    {
        if (Time.Now >= lifeTime)
            OnDestroyShot();
        FollowHeading();
    }

    /// <summary>A craft was touched: that of <paramref name="enemy"/>, or else one of the weapon's own side.</summary>
    protected abstract void OnTouchCraft(VoltaPlayer? enemy);

    protected virtual void OnTouchShot() { }

    private void FollowHeading() => Transform.Rotation = owner.GetAirCraft().deg - SpriteDeg;
}
