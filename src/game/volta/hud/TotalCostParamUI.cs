namespace Quillpine.Volta;

/// <summary>The bar of a deck's cost, which is full at the limit.</summary>
public sealed class TotalCostParamUI : NCMonoBehaviour
{
    public Image costBar = null!;

    /// <summary>Without a deck, the bar is empty.</summary>
    public void DisplayDeck(Deck? deck = null) =>
        costBar.RectTransform.Width = Math.Min(deck?.GetSumCosts() ?? 0, Deck.MAX_COST) * CardParamUI.PointWidth;
}
