/*
 * Gives the taker a fixed 20 hit points through VoltaPlayer.Heal.
 */
namespace Quillpine.Volta;

/// <summary>Gives back hit points.</summary>
public sealed class HealItem() : BattleItem(Rarity.LUCK)
{
    private const int HitPoints = 20;

    protected override void Take(VoltaPlayer player) => player.Heal(HitPoints);
}
