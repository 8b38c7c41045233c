namespace Quillpine.Volta;

/// <summary>A slow shot that leaves along the heading and homes in sharply.</summary>
public sealed class TraceShotCard()
    : Card(new(CARD_NAME, CardType.TRACE_SHOT, Cost: 2, Power: 2, Duration: 0, ChargeTime: 3, "volta_shot", "volta_hit"))
{
    public const string CARD_NAME = "TraceShot";

    private const float Speed = 290;

    public override void Action(IBattleStateHandler handler)
    {
        PlaySound();
        Fire<TraceShot>(handler, "TraceShot", shot => shot.SetSpeed(Speed));
    }
}
