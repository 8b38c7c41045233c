/*
 * Holds one heading until a wall is near, then picks a new one within 10 degrees of the centre, at
 * most once a second.
 */
namespace Quillpine.Volta;

/// <summary>Crosses the arena at full throttle, from wall to wall.</summary>
public sealed class CPUPlayerLevel4() : CPUPlayer(4)
{
    /// <summary>
    /// AskInPairsEvery sets its timer back by 1 second, so this interval lets the card behind an
    /// opener follow on the next frame.
    /// </summary>
    private const float ShotInterval = 1;
    private const float TurnInterval = 1;
    private const float Scatter = 10;

    protected override bool IsUseSlot(IBattleStateHandler handler) => AskInPairsEvery(ShotInterval);

    protected override Vector2 Move(IBattleStateHandler handler)
    {
        if (aircraft.isNearWall && Time.Now >= nextTime)
        {
            nextTime = Time.Now + TurnInterval;
            nextRad = CentreRad + Rng.Range(-Scatter, Scatter) * Degree;
        }
        return Heading;
    }
}
