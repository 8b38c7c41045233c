/*
 * Keeps the angle given to SetRadian, in radians, without homing. The owner's shotSpeed has no
 * effect here, but Fly still applies the time scale.
 */
namespace Quillpine.Volta;

/// <summary>Flies slowly and dead straight.</summary>
public sealed class WallShot : ParticleShot
{
    private const float Speed = 300;

    private float targetRad;

    public void SetRadian(float rad) => targetRad = rad;

    protected override Particle OnParticleUpdate(Particle projectile, IBattleStateHandler battle) =>
        Fly(projectile, Maths.Direction(targetRad * Maths.RadToDeg), Speed);

    protected override void OnHitShot(Shot shot, ParticleCollision collision) => Log.Info("Hit Shot");
}
