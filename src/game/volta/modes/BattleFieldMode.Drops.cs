/*
 * Puts pickups on the field in two ways: CreateItem scatters random ones by the charge ticks that
 * PlayFrame counts, and CreateItemFromPoint throws out a stat pickup of a given type. Both go
 * through Drop, which sets the pickup up and lists it, so that PlayFrame can age it and opponents
 * can find it.
 */
using static Quillpine.Volta.BattleItem.ItemState;

namespace Quillpine.Volta;

public sealed partial class BattleFieldMode
{
    /// <summary>
    /// At a tick of 0.1 seconds this is a drop about every 6.1 seconds. A time scale of 0.5 doubles
    /// the tick and so the wait.
    /// </summary>
    private const int TicksPerDrop = 61;
    private const int MostPerDrop = 4;
    private const float DropLifetime = 8;
    private const float ShedLifetime = 4;
    private const float ShedSpeed = 3;
    private const float ItemDepth = 20;

    private static readonly Vector2 DropMin = new(98, 168);
    private static readonly Vector2 DropMax = new(414, 344);

    private static readonly string[] itemNamesRarity1 = ["SpeedUpItem", "DefenceUpItem", "PowerUpItem", "ChargeUpItem"];
    private static readonly string[] itemNamesRarity2 = ["SpeedDownItem", "PowerDownItem", "DefenceDownItem", "ChargeDownItem"];
    private static readonly string[] itemNamesRarity3 = ["HealItem", "TwoChargeItem"];
    private static readonly string[] itemNamesRarity4 = ["ClockUpItem", "KnifeItem", "FiveWayShotItem", "FourChargeItem"];

    private int itemCreateCount;

    /// <summary>
    /// The pickup leaves in a random direction and has half the life of a scattered one, of which
    /// it blinks for the last 2 seconds.
    /// </summary>
    public void CreateItemFromPoint(Vector2 point, ItemStateType type) =>
        Drop(GetPrefabFromItemStateType(type), point, ShedLifetime)?.SetSpread(ShedSpeed, Rng.Range(-180, 180) * Maths.DegToRad);

    public Template? GetPrefabFromItemStateType(ItemStateType type) => GetPrefab(type switch
    {
        ItemStateType.POWER_UP => "PowerUpItem",
        ItemStateType.POWER_DOWN => "PowerDownItem",
        ItemStateType.DEFENCE_UP => "DefenceUpItem",
        ItemStateType.DEFENCE_DOWN => "DefenceDownItem",
        ItemStateType.SPEED_UP => "SpeedUpItem",
        ItemStateType.SPEED_DOWN => "SpeedDownItem",
        ItemStateType.CHARGETIME_UP => "ChargeUpItem",
        ItemStateType.CHARGETIME_DOWN => "ChargeDownItem",
        _ => "",
    });

    /// <summary>Counts a charge tick, and every so often scatters a few pickups. The later ones of a drop tend to be rarer.</summary>
    private void CreateItem()
    {
        if (++itemCreateCount < TicksPerDrop)
            return;
        itemCreateCount = 0;

        var count = Rng.Range(1, MostPerDrop + 1);
        var shift = Stage.DropShift;
        for (var i = 0; i < count; i++)
        {
            var point = new Vector2(Rng.Range(DropMin.X, DropMax.X), Rng.Range(DropMin.Y, DropMax.Y));
            var roll = Rng.Value;
            // The first match wins. With a shift of 0.2 the first pickup (i = 0) has limits of
            // 0.3, 0.75 and 0.9, so the tables get 30, 45, 15 and 10 percent. For the fourth (i =
            // 3) they are 0.3, 0.15 and 0.6: the second table can't come up, and the last gets 40
            // percent.
            var table = roll < 0.5f - shift ? itemNamesRarity1
                : roll < 0.75f - shift * i ? itemNamesRarity2
                : roll < 0.9f - 0.5f * shift * i ? itemNamesRarity3
                : itemNamesRarity4;
            Drop(GetPrefab(Rng.Pick(table)), point, DropLifetime);
        }
    }

    private BattleItem? Drop(Template? template, Vector2 point, float lifetime)
    {
        // Without a template there is no pickup, and callers have to accept null.
        if (template?.Instantiate(position: new Vector3(point, ItemDepth)).GetComponent<BattleItem>() is not { } item)
            return null;
        item.Create(this, playList, lifetime);
        items.Add(item);
        return item;
    }
}
