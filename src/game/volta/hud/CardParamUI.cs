namespace Quillpine.Volta;

/// <summary>The name, the description and the four bars of a carousel's current card.</summary>
public sealed class CardParamUI : NCMonoBehaviour
{
    public Image powerBar = null!;
    public Image costBar = null!;
    public Image chargeBar = null!;
    public Image durationBar = null!;
    public Label nameText = null!;
    public Label descriptionText = null!;

    /// <summary>The width of one point, on these bars and on the deck's cost bar.</summary>
    public const int PointWidth = 7;

    private const int LongestBar = 120;

    public void DisplaySlot(Card card)
    {
        Fill(powerBar, card.GetPower());
        Fill(costBar, card.GetCost());
        Fill(chargeBar, card.GetChargeTime());
        Fill(durationBar, card.GetDuration());

        var texts = $"VOLTA_CARD_{card.GetIconName().ToUpperInvariant()}";
        nameText.text = LanguageDictionary.Instance.GetText($"{texts}_0000");
        descriptionText.text = LanguageDictionary.Instance.GetText($"{texts}_0010");
    }

    private static void Fill(Image bar, int points) => bar.RectTransform.Width = Maths.Clamp(points * PointWidth, 0, LongestBar);
}
