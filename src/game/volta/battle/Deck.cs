namespace Quillpine.Volta;

/// <summary>
/// Five cards in play order, each with its charge. A one-shot card from a pickup stands in front of them all:
/// while there is one, it has index 0 and the slots count from 1.
/// </summary>
public sealed class Deck
{
    public const int SLOT_COUNT = 5;
    public const int MAX_COST = 15;

    private const float EmptySpeed = 14;
    private const float SpeedPerCost = 0.5f;

    private readonly List<Card> slots = [];
    private readonly List<float> charges = [.. new float[SLOT_COUNT]];
    private Card? tmpCard;
    private Card? lastCard;

    /// <summary>Appends a card, unless the deck is full.</summary>
    public bool Entry(Card card)
    {
        if (IsFullSlot())
            return false;
        slots.Add(card);
        Log.Info($"カードエントリー{slots.Count}");
        return true;
    }

    /// <summary>Removes the last card, if there is one.</summary>
    public void Exit()
    {
        if (slots.Count > 0)
            slots.RemoveAt(slots.Count - 1);
    }

    public bool IsFullSlot() => slots.Count == SLOT_COUNT;

    public int GetSumCosts()
    {
        var sum = 0;
        foreach (var card in slots)
            sum += card.GetCost();
        return sum;
    }

    public bool IsCostOver() => GetSumCosts() > MAX_COST;

    /// <summary>The speed of a craft that carries this deck.</summary>
    public float GetSpeed() => EmptySpeed - SpeedPerCost * GetSumCosts();

    public Card? GetSlot(int index) => IsTmpCard(index) ? tmpCard : SlotOf(index) < slots.Count ? slots[SlotOf(index)] : null;

    /// <summary>Whether the card at the index is ready to be used.</summary>
    public bool IsUseSkill(int index) => IsTmpCard(index) || (SlotOf(index) < slots.Count && IsReady(SlotOf(index)));

    public void SetCharge(int index, float charge)
    {
        if (!IsTmpCard(index))
            charges[SlotOf(index)] = charge;
    }

    public float GetChargeParcent(int index)
    {
        if (GetSlot(index) is not { } card)
            return 0;
        return IsTmpCard(index) || card.GetChargeTime() == 0 ? 1 : Maths.Clamp(charges[SlotOf(index)] / card.GetChargeTime(), 0, 1);
    }

    /// <summary>Adds to the first card that is not ready, so that the deck fills from front to back.</summary>
    public void Charge(float charge)
    {
        for (var slot = 0; slot < slots.Count; slot++)
        {
            if (IsReady(slot))
                continue;
            charges[slot] += charge;
            return;
        }
    }

    /// <summary>
    /// Makes up to <paramref name="count"/> more cards ready. Charge cards are passed over, or they would feed each other.
    /// </summary>
    public void FullCharge(int count)
    {
        for (var slot = 0; slot < slots.Count && count > 0; slot++)
        {
            if (IsReady(slot) || slots[slot].GetCardType() == Card.CardType.CHARGE)
                continue;
            charges[slot] = slots[slot].GetChargeTime();
            count--;
        }
    }

    /// <summary>Retires the front card: a one-shot card is gone, any other moves to the back with its charge.</summary>
    public void Next()
    {
        lastCard = GetSlot(0);
        if (tmpCard != null)
        {
            tmpCard = null;
            return;
        }
        slots.MoveFirstToBack();
        charges.MoveFirstToBack();
    }

    /// <summary>Brings the last card to the front. The charges stay in place.</summary>
    public void Prev() => slots.MoveLastToFront();

    /// <summary>The card used last or, before any was used, the fifth.</summary>
    public Card GetLastCard() => lastCard ?? slots[SLOT_COUNT - 1];

    public void SetOwner(VoltaPlayer player) => slots.ForEach(card => card.SetOwner(player));

    public void SetSEPlayList(SEPlayList list) => slots.ForEach(card => card.InitAudioClips(list));

    public void SetTmpCard(Card card) => tmpCard = card;

    private bool IsTmpCard(int index) => tmpCard != null && index == 0;

    private int SlotOf(int index) => tmpCard != null ? index - 1 : index;

    private bool IsReady(int slot) => charges[slot] >= slots[slot].GetChargeTime();
}
