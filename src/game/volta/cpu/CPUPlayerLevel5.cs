namespace Quillpine.Volta;

/// <summary>The first tactician. It has not learnt to dodge: under fire it carries on with whatever it was doing.</summary>
public sealed class CPUPlayerLevel5() : TacticalCPUPlayer(5)
{
    private static readonly Vector2 ChargeOffset = new(20, 0);

    protected override float Nearest => 40;

    protected override float FleeTurn => 180;

    protected override void Think(IBattleStateHandler handler)
    {
        if (LastUsedAttack || AnswerShots(handler) == null)
            base.Think(handler);
    }

    protected override void Attack(IBattleStateHandler handler, Vector2 toEnemy) => base.Attack(handler, toEnemy + ChargeOffset);
}
