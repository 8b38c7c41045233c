namespace Quillpine.Volta;

/// <summary>Charges four cards at once and, unlike the card, for free.</summary>
public sealed class FourChargeItem() : BattleItem(Rarity.LUCK)
{
    protected override void Take(VoltaPlayer player)
    {
        player.SetChargeStack(4);
        player.DisplaySkillUI();
    }
}
