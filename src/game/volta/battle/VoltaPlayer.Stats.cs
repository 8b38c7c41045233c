/*
 * Holds the bonuses a player gains from items as running sums, each clamped to plus or minus its
 * limit after every change. PutItem and RemoveItem pass through Apply, which adds or subtracts one
 * item's values, and SpreadItems sheds items through RemoveItem. Speed is also written to the
 * craft, so the aircraft must be set before an item is put or removed.
 */
namespace Quillpine.Volta;

public abstract partial class VoltaPlayer
{
    private const float AttackLimit = 10;
    private const float DefenceLimit = 10;
    private const float SpeedLimit = 4;
    private const float ChargeLimit = 0.5f;
    private const float SlowestCraft = 4;
    private const int StateLimit = 100;
    private const int StatesPerDrop = 4;

    private readonly List<BattleItem.ItemState> itemStates = [];
    private float addAttack;
    private float addDefence;
    private float addSpeed;
    private float addChargeTime;

    public float PowerStateParcent() => Fraction(addAttack, AttackLimit);

    public float DefenceStateParcent() => Fraction(addDefence, DefenceLimit);

    public float SpeedStateParcent() => Fraction(addSpeed, SpeedLimit);

    public float ChargeStateParcent() => Fraction(addChargeTime, ChargeLimit);

    public void PutItem(BattleItem.ItemState state)
    {
        if (itemStates.Count > StateLimit)
            return;
        itemStates.Add(state);
        Apply(state, 1);
    }

    public void RemoveItem(BattleItem.ItemState state)
    {
        // An item that is not held changes no bonus.
        if (itemStates.Remove(state))
            Apply(state, -1);
    }

    public void SpeedUp(float value)
    {
        addSpeed = Limit(addSpeed + value, SpeedLimit);
        // With a deck speed of 6 and a bonus of -4 the sum is 2, so the craft flies at 4.
        aircraft.speed = MathF.Max(deck.GetSpeed() + addSpeed, SlowestCraft);
    }

    /// <summary>Sheds the oldest quarter of the stats held, and at least one, back onto the field.</summary>
    public void SpreadItems(IBattleStateHandler handler)
    {
        if (itemStates.Count == 0)
            return;
        // The count is fixed before anything is removed: 9 items shed 2, and 3 shed 1.
        for (var drops = Math.Max(itemStates.Count / StatesPerDrop, 1); drops > 0; drops--)
        {
            handler.CreateItemFromPoint(aircraft.Position, itemStates[0].stateType);
            RemoveItem(itemStates[0]);
        }
    }

    private void Apply(BattleItem.ItemState state, float sign)
    {
        addAttack = Limit(addAttack + sign * state.addAttack, AttackLimit);
        addDefence = Limit(addDefence + sign * state.addDefence, DefenceLimit);
        SpeedUp(sign * state.addSpeed);
        addChargeTime = Limit(addChargeTime + sign * state.addChargeTime, ChargeLimit);
    }

    private static float Limit(float bonus, float limit) => Maths.Clamp(bonus, -limit, limit);

    /// <summary>
    /// Maps -limit to 0, no bonus to 0.5 and +limit to 1; an attack bonus of 5 gives 0.75.
    /// </summary>
    private static float Fraction(float bonus, float limit) => (bonus + limit) / (2 * limit);
}
