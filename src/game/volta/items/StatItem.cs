/*
 * Hands the taker one ItemState through PutItem, with rarity, stat and amount fixed by each class
 * below. The state type has to match the stat that is changed, because CreateItemFromPoint finds
 * the pickup to shed by that type alone. The rarity picks the sound and tells the level 8 opponent
 * whether to give chase.
 */
using static Quillpine.Volta.BattleItem.ItemState;

namespace Quillpine.Volta;

/// <summary>A pickup that raises or lowers one stat.</summary>
public abstract class StatItem(BattleItem.Rarity rarity, BattleItem.ItemState state) : BattleItem(rarity)
{
    protected override void Take(VoltaPlayer player) => player.PutItem(state);
}

public sealed class PowerUpItem() : StatItem(Rarity.GOOD, new(ItemStateType.POWER_UP, addAttack: 1));

public sealed class PowerDownItem() : StatItem(Rarity.BAD, new(ItemStateType.POWER_DOWN, addAttack: -1));

public sealed class DefenceUpItem() : StatItem(Rarity.GOOD, new(ItemStateType.DEFENCE_UP, addDefence: 1));

public sealed class DefenceDownItem() : StatItem(Rarity.BAD, new(ItemStateType.DEFENCE_DOWN, addDefence: -1));

public sealed class SpeedUpItem() : StatItem(Rarity.GOOD, new(ItemStateType.SPEED_UP, addSpeed: 0.5f));

public sealed class SpeedDownItem() : StatItem(Rarity.BAD, new(ItemStateType.SPEED_DOWN, addSpeed: -0.5f));

/// <summary>
/// GetPrefabFromItemStateType looks this type up as ChargeUpItem, without the Time of the class
/// name.
/// </summary>
public sealed class ChargeTimeUpItem() : StatItem(Rarity.GOOD, new(ItemStateType.CHARGETIME_UP, addChargeTime: 0.1f));

public sealed class ChargeTimeDownItem() : StatItem(Rarity.BAD, new(ItemStateType.CHARGETIME_DOWN, addChargeTime: -0.1f));
