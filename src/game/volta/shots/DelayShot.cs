/*
 * Runs in two phases split by isShot: until delayTime has passed the particle is returned
 * unchanged, then one angle is stored and used for the rest of the flight.
 */
namespace Quillpine.Volta;

/// <summary>Drifts for a moment, then aims once at where the enemy is and flies straight.</summary>
public sealed class DelayShot : ParticleShot
{
    private const float Speed = 400;
    private const float delayTime = 0.5f;

    private float startTime;
    private float targetRad;
    private bool isShot;

    public override void OnCreate(IBattleStateHandler battle)
    {
        base.OnCreate(battle);
        startTime = Time.Now;
    }

    protected override Particle OnParticleUpdate(Particle projectile, IBattleStateHandler battle)
    {
        if (!isShot)
        {
            if (Time.Now - startTime <= delayTime)
                return projectile;
            // The angle is taken only once, so the enemy can dodge by moving afterwards.
            targetRad = ToEnemy(projectile).Angle * Maths.DegToRad;
            isShot = true;
        }
        // A shotSpeed of 1.5 would give 600.
        return Fly(projectile, Maths.Direction(targetRad * Maths.RadToDeg), Speed * owner.shotSpeed);
    }

    protected override void OnHitShot(Shot shot, ParticleCollision collision) => Log.Info("Hit Shot");
}
