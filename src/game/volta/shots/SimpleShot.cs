/*
 * Homes by at most 0.4 degrees for each projectile in a step, and is knocked up to 10 degrees
 * either way on touching a shot. Set currentDeg before the first step, or the heading starts from
 * 0.
 */
namespace Quillpine.Volta;

/// <summary>Fast and all but straight. It glances off weapons.</summary>
public sealed class SimpleShot : ParticleShot
{
    private const float speed = 500;
    private const float TurnLimit = 0.4f;
    private const float Glance = 10;

    public float currentDeg { get; set; }

    public void SetRadian(float rad) => currentDeg = rad * Maths.RadToDeg;

    protected override Particle OnParticleUpdate(Particle projectile, IBattleStateHandler battle)
    {
        currentDeg += HomingTurn(projectile, currentDeg, TurnLimit);
        return Fly(projectile, Maths.Direction(currentDeg), speed * owner.shotSpeed);
    }

    protected override void OnHitShot(Shot shot, ParticleCollision collision) => currentDeg += Rng.Range(-Glance, Glance);
}
