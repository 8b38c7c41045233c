namespace Quillpine.Volta;

/// <summary>A blank that costs nothing and does nothing.</summary>
public sealed class EmptyCard()
    : Card(new("Empty", CardType.NONE, Cost: 0, Power: 0, Duration: 0, ChargeTime: 1))
{
    public override void Action(IBattleStateHandler handler) { }
}
