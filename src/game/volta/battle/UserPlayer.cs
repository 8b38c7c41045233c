namespace Quillpine.Volta;

/// <summary>A combatant flown by a person. Either of two requests uses the front card.</summary>
public abstract class UserPlayer(VoltaVoice voice, int pad, params InputRequestID[] fireRequests) : VoltaPlayer(voice), IVoidRequestHandler
{
    private readonly RequestSubscriptions requests = new();
    private bool isSlotUse;

    /// <summary>Whether someone holds the other pad, to feel this player being hit.</summary>
    protected virtual bool HasHumanRival => true;

    public override void OnBattleStart()
    {
        base.OnBattleStart();
        requests.AddVoid(this, fireRequests);
    }

    public override void OnBattleFinish(bool isWin)
    {
        base.OnBattleFinish(isWin);
        requests.Clear();
    }

    public void Request(InputRequestID requestKey, bool isLoop) => isSlotUse = true;

    protected override bool IsUseSlot(IBattleStateHandler handler)
    {
        var requested = isSlotUse;
        isSlotUse = false;
        return requested;
    }

    protected override void OnAction(IBattleStateHandler handler, Card card)
    {
        VibrationPlayer.Instance.Play("volta_shot", pad);
        base.OnAction(handler, card);
    }

    protected override void OnDamage(Card card)
    {
        VibrationPlayer.Instance.Play("volta_damage", pad);
        if (HasHumanRival)
            VibrationPlayer.Instance.Play("volta_hit", 1 - pad);
        base.OnDamage(card);
    }
}
