namespace Quillpine.Volta;

/// <summary>The five icons of a carousel, with the current card in the middle.</summary>
public sealed class SelectSlotsUI : NCMonoBehaviour
{
    public VoltaResouce voltaRes = null!;
    public List<Image> cardSlots = [];

    public void DisplaySlot(SlotSelector selector)
    {
        foreach (var (image, card) in cardSlots.Zip(selector.UpdateAndGetDisplaySlots()))
            image.sprite = voltaRes.IconOf(card);
    }
}
