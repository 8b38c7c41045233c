namespace Quillpine.Volta;

/// <summary>A card that warps its user beside the enemy. Both angles count from the enemy's heading.</summary>
public abstract class ShiftCard(Card.Values values, float side, float distance, float turn) : Card(values)
{
    public override void Action(IBattleStateHandler handler)
    {
        if (handler.GetOtherPlayers(GetOwner().GetColor()) is not [var enemy, ..])
            return;

        var target = enemy.GetAirCraft();
        Craft.Warp(target.Position + Maths.Direction(target.deg + side) * distance, target.deg + turn);
        PlaySound();
    }
}
