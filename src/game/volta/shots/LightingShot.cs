/*
 * Swings one shared heading back and forth by a right angle on a timer, so the path zig-zags about
 * the aim that the craft had in OnCreate.
 */
namespace Quillpine.Volta;

/// <summary>Zig-zags along the aim, and stuns what it hits.</summary>
public sealed class LightingShot : ParticleShot
{
    private const float Speed = 400;
    private const float Turn = 90;
    private const float LegTime = 0.1f;

    private float currentDeg;
    private float startTime;
    private bool isLeft = true;

    public override void OnCreate(IBattleStateHandler battle)
    {
        base.OnCreate(battle);
        // Half a turn to one side: an aim of 90 gives legs at 45 and 135, in turn.
        currentDeg = owner.GetAirCraft().Aim - Turn / 2;
        startTime = Time.Now;
    }

    protected override Particle OnParticleUpdate(Particle projectile, IBattleStateHandler battle)
    {
        if (Time.HasPassed(startTime, speedScale * LegTime))
        {
            currentDeg += isLeft ? Turn : -Turn;
            isLeft = !isLeft;
            // The clock is shared, so the projectiles stepped after this one count from the new
            // leg.
            startTime = Time.Now;
        }
        return Fly(projectile, Maths.Direction(currentDeg), Speed * owner.shotSpeed);
    }

    protected override void OnHitEnemy(VoltaPlayer enemy)
    {
        base.OnHitEnemy(enemy);
        enemy.Stun(baseCard.GetDuration());
    }
}
