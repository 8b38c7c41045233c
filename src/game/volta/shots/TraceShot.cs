namespace Quillpine.Volta;

/// <summary>Slow and homing. It leaves at an angle to the craft's heading.</summary>
public sealed class TraceShot : ParticleShot
{
    private float currentDeg;
    private float speed = 200;
    private float targetRad;
    private float traceLength = 4;

    public void SetRadian(float rad) => targetRad = rad;

    public void SetSpeed(float value) => speed = value;

    /// <summary>Sets the sharpest turn, in degrees for each projectile and frame.</summary>
    public void SetTraceLength(float degrees) => traceLength = degrees;

    public override void OnCreate(IBattleStateHandler battle)
    {
        base.OnCreate(battle);
        currentDeg = owner.GetAirCraft().deg + targetRad * Maths.RadToDeg;
    }

    protected override Particle OnParticleUpdate(Particle projectile, IBattleStateHandler battle)
    {
        currentDeg += HomingTurn(projectile, currentDeg, traceLength);
        return Fly(projectile, Maths.Direction(currentDeg), speed);
    }
}
