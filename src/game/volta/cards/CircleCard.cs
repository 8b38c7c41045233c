namespace Quillpine.Volta;

/// <summary>A blank with the numbers of a long-lasting attack.</summary>
public sealed class CircleCard()
    : Card(new("Circle", CardType.ATTACK, Cost: 5, Power: 3, Duration: 10, ChargeTime: 7))
{
    public override void Action(IBattleStateHandler handler) { }
}
