/*
 * Alternates between drifting and resting on one timer, nextTime, which OnBattleStart must set for
 * the opening drift. From the start it drifts 3 seconds, rests 5, drifts 2, rests 5 and so on.
 */
namespace Quillpine.Volta;

/// <summary>Wanders and rests, and fires hardly at all.</summary>
public sealed class CPUPlayerLevel1() : CPUPlayer(1)
{
    private const float ShotInterval = 8;
    private const float FirstMoveTime = 3;
    private const float MoveTime = 2;
    private const float RestTime = 5;
    private const float Scatter = 45;
    private const float Throttle = 0.2f;

    private bool isCool;

    public override void OnBattleStart()
    {
        base.OnBattleStart();
        nextTime = Time.Now + FirstMoveTime;
    }

    protected override bool IsUseSlot(IBattleStateHandler handler) => AskEvery(ShotInterval);

    protected override Vector2 Move(IBattleStateHandler handler)
    {
        if (Time.Now >= nextTime)
        {
            isCool = !isCool;
            nextTime = Time.Now + (isCool ? RestTime : MoveTime);
            // A heading is chosen only as a drift begins, within 45 degrees of the bearing to the
            // centre, and holds until the next one.
            if (!isCool)
                nextRad = CentreRad + Rng.Range(-Scatter, Scatter) * Degree;
        }
        return isCool ? Vector2.Zero : Heading * Throttle;
    }
}
