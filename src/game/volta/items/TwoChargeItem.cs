namespace Quillpine.Volta;

/// <summary>Charges two cards at once.</summary>
public sealed class TwoChargeItem() : BattleItem(Rarity.LUCK)
{
    protected override void Take(VoltaPlayer player) => player.SetChargeStack(2);
}
