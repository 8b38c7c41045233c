namespace Quillpine.Volta;

/// <summary>The icons of a deck, front card first.</summary>
public sealed class DeckSlotsUI : NCMonoBehaviour
{
    public VoltaResouce voltaRes = null!;
    public List<Image> cardSlots = [];

    /// <summary>Without a deck, every slot is shown empty.</summary>
    public void DisplaySlot(Deck? deck = null)
    {
        for (var i = 0; i < cardSlots.Count; i++)
            cardSlots[i].sprite = voltaRes.IconOf(deck?.GetSlot(i));
    }
}
