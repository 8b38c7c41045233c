/*
 * Sets the state, heading and card timing of the level 8 opponent on top of TacticalCPUPlayer. The
 * base's Move calls Think, which settles currentAutomaton, and then Steer, which turns that state
 * into nextRad. IsUseSlot, OnDamage and the wall turns write the state or nextTime as well, and
 * HoldsCourse reads both to tell whether Think may choose again. The FOCUSITEM state relies on
 * focusItem, so whatever clears the item must also change the state.
 */
namespace Quillpine.Volta;

/// <summary>The last opponent: it never pauses between cards, turns tightly and hunts pickups.</summary>
public sealed class CPUPlayerLevel8() : TacticalCPUPlayer(8)
{
    private const float GoodItemHp = 50;
    private const float LuckItemHp = 60;
    private const float EnemyChargeLow = 0.6f;
    private const float AttackEndsEarly = 0.5f;
    private const float KnifeNearest = 10;
    private const float StraightDriftRad = 0.5f * Degree;

    private BattleItem? focusItem;

    protected override WallTurn Walls => new(Lean: 15, Scatter: 10, HoldTime: 0.3f, CornerHoldTime: 0.5f);

    protected override bool IsUseSlot(IBattleStateHandler handler)
    {
        // An opener is held back until the card in the last slot can be used too.
        if (FrontCardIsOpener)
            return Time.Now > prevShotTime && deck.IsUseSkill(Deck.SLOT_COUNT - 1);
        if (!AskEvery(0))
            return false;

        if (FrontCard.GetCardType() == Card.CardType.ATTACK)
        {
            currentAutomaton = Automaton.ATTACK;
            // HoldsCourse lasts until nextTime, so a card of 3 seconds keeps the charge going for
            // 2.5.
            nextTime = Time.Now + FrontCard.GetDuration() - AttackEndsEarly;
        }
        return true;
    }

    protected override void OnDamage(Card card)
    {
        base.OnDamage(card);
        // Left in place, the old target would make Think return early and keep the state that Turn
        // sets for as long as the pickup lay there.
        focusItem = null;
        Turn();
    }

    protected override void Think(IBattleStateHandler handler)
    {
        var attacks = currentAutomaton == Automaton.ATTACK;
        if ((!attacks && IsUpForGrabs(focusItem)) || HoldsCourse)
            return;
        if (!attacks && Time.Now > nextTime && ChooseItem(handler.GetItems()))
            return;

        var enemyIsSpent = Enemy(handler).deck.GetChargeParcent(0) < EnemyChargeLow;
        // Its own attack comes first, then the enemy's shots. The enemy's charge counts only when
        // AnswerShots finds no shot and gives null.
        currentAutomaton = LastUsedAttack
            ? Automaton.ATTACK
            : AnswerShots(handler) ?? (enemyIsSpent ? Automaton.ATTACK : Automaton.GET_CLOSE);
    }

    protected override void Steer(IBattleStateHandler handler, Vector2 toEnemy)
    {
        if (currentAutomaton == Automaton.FOCUSITEM)
            nextRad = Radians(focusItem!.Position - aircraft.Position);
        else if (currentAutomaton == Automaton.STRAIGHT && !aircraft.isNearWall)
            nextRad += StraightDriftRad;
        else
            base.Steer(handler, toEnemy);
    }

    /// <summary>
    /// Charges only while a knife of its own is on the field, and otherwise flees. Unlike the base
    /// method it leaves nextTime alone, so the early end set in IsUseSlot stands.
    /// </summary>
    protected override void Attack(IBattleStateHandler handler, Vector2 toEnemy)
    {
        if (HasKnife(handler.GetShots(GetColor())))
            nextRad = Radians(toEnemy) + (toEnemy.Length() < KnifeNearest ? BackOffRad : Degree);
        else
            Flee(toEnemy);
    }

    /// <summary>Focuses on the newest pickup worth having. Tells whether that is worth more than minding the enemy.</summary>
    private bool ChooseItem(IReadOnlyList<BattleItem> items)
    {
        var goesForIt = false;
        for (var i = 0; i < items.Count; i++)
        {
            // At 55 hit points a GOOD pickup is worth the trip, but a LUCK one alone is not, as
            // that takes more than 60.
            var good = items[i].GetRarity() == BattleItem.Rarity.GOOD && hp > GoodItemHp;
            if (!IsUpForGrabs(items[i]) || !(good || items[i].GetRarity() == BattleItem.Rarity.LUCK))
                continue;
            focusItem = items[i];
            goesForIt |= good || hp > LuckItemHp;
        }
        if (goesForIt)
            currentAutomaton = Automaton.FOCUSITEM;
        return goesForIt;
    }

    private static bool IsUpForGrabs(BattleItem? item) => item.Exists() && item.IsActiveAndEnabled && !item.IsTaked();
}
