/*
 * Runs a shot as a particle system: OnCreate colours and starts it, each battle step passes the
 * particles through OnParticleUpdate, and collisions are sorted into hits on craft and on other
 * shots. Subclasses supply the steering, built on Fly and HomingTurn, and may override the hit
 * methods. FCAwake and SetUpShot must both come before OnCreate, which uses the particle system
 * and the owner.
 */
namespace Quillpine.Volta;

/// <summary>A shot whose projectiles are the particles of its own particle system. All of them share one heading.</summary>
public abstract class ParticleShot : Shot, IParticleCollisionHandler
{
    private const float UnitsPerSpeed = 0.5f;
    /// <summary>
    /// The share of the remaining angle turned in one call: 30 degrees off gives 3, before the
    /// limit.
    /// </summary>
    private const float HomingGain = 0.1f;

    private readonly List<ParticleCollision> collisionEvents = [];
    private readonly List<Vector2> points = [];
    private ParticleSystem particle = null!;

    public override void FCAwake()
    {
        base.FCAwake();
        particle = GetComponent<ParticleSystem>()!;
    }

    public override void OnCreate(IBattleStateHandler battle)
    {
        particle.startColor = battle.GetTeamColor(owner.GetColor());
        particle.Ignored = owner.GetAirCraft().Transform;
        particle.Play();
    }

    public override List<Vector2> GetShotPoints(List<Vector2> dangers)
    {
        dangers.AddRange(points);
        return dangers;
    }

    public void OnParticleCollision(SceneObject other)
    {
        particle.GetCollisions(other, collisionEvents);
        foreach (var collision in collisionEvents)
        {
            // A struck shot is also sought among the parents, since the object hit may be a child
            // of it.
            if (other.Tag == Aircraft.Tag && other.GetComponent<Aircraft>() is { } craft)
                OnHitAirCraft(craft, collision);
            else if (other.Tag == Tag && other.GetComponentInParent<Shot>() is { } shot)
                OnHitShot(shot, collision);
        }
    }

    protected override void OnControll(IBattleStateHandler battle)
    {
        if (!particle.Exists())
            return;
        points.Clear();
        var particles = particle.Particles;
        // Taken by reference, so that assigning the steered copy changes the stored particle. The
        // points hold the positions from before the steering.
        foreach (ref var projectile in particles)
        {
            points.Add(projectile.Position.XY);
            projectile = OnParticleUpdate(projectile, battle);
        }
    }

    /// <summary>Steers one projectile.</summary>
    protected abstract Particle OnParticleUpdate(Particle projectile, IBattleStateHandler battle);

    protected virtual void OnHitEnemy(VoltaPlayer enemy) => enemy.Damage(baseCard, handler, 0);

    protected virtual void OnHitShot(Shot shot, ParticleCollision collision) { }

    protected Particle Fly(Particle projectile, Vector2 direction, float speed) =>
        projectile with { Velocity = direction * (speed * speedScale * UnitsPerSpeed) };

    /// <summary>
    /// With no enemy to be found, the null passes through the subtraction and the result is zero.
    /// </summary>
    protected Vector2 ToEnemy(Particle projectile) =>
        owner.NearestEnemy(handler, projectile.Position)?.Position - projectile.Position.XY ?? Vector2.Zero;

    /// <summary>The turn, at most <paramref name="limit"/> degrees, that brings a heading toward the enemy.</summary>
    protected float HomingTurn(Particle projectile, float deg, float limit) =>
        Maths.Clamp(Maths.DeltaAngle(deg, ToEnemy(projectile).Angle) * HomingGain, -limit, limit);

    private void OnHitAirCraft(Aircraft craft, ParticleCollision collision)
    {
        if (handler.GetHitPlayer(craft, owner.GetColor()) is { } enemy)
            OnHitEnemy(enemy);
    }
}
