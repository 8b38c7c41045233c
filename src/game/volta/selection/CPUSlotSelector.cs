namespace Quillpine.Volta;

/// <summary>
/// A computer opponent's carousel. It turns and takes cards at a fixed pace, in full view, until it holds the deck on its list.
/// </summary>
public abstract class CPUSlotSelector(int level, float selectTime, SaveIDWithBoolValue beaten = SaveIDWithBoolValue.UNSET) : SlotSelector
{
    protected const string Simple = SimpleShotCard.CARD_NAME;
    protected const string Left = LeftShiftCard.CARD_NAME;
    protected const string Right = RightShiftCard.CARD_NAME;
    protected const string Back = BackShiftCard.CARD_NAME;
    protected const string Trace = TraceShotCard.CARD_NAME;
    protected const string Delay = DelayShotCard.CARD_NAME;
    protected const string Lighting = LightingShotCard.CARD_NAME;
    protected const string ThreeWay = ThreeWayShotCard.CARD_NAME;
    protected const string FiveWay = FiveWayShotCard.CARD_NAME;
    protected const string TwoCharge = TwoChargeCard.CARD_NAME;
    protected const string ClockUp = ClockUpCard.CARD_NAME;
    protected const string Knife = KnifeCard.CARD_NAME;
    protected const string Beam = BeamCard.CARD_NAME;

    private string[] wanted = [];
    private int currentIndex;
    private float prevSelectTime;

    /// <summary>The deck that it builds until it has been beaten. From then on it draws this or one of the three others.</summary>
    protected abstract string[] iconNames { get; }

    protected virtual string[] iconNamesB => iconNames;
    protected virtual string[] iconNamesC => iconNames;
    protected virtual string[] iconNamesD => iconNames;

    /// <summary>The cards that its carousel holds after the simple shot.</summary>
    protected abstract Card[] Pool { get; }

    protected bool WasBeaten => beaten != SaveIDWithBoolValue.UNSET && beaten.IsSet();

    /// <summary>The pool of level 4, which the higher levels extend.</summary>
    protected static Card[] VeteranPool =>
    [
        new LeftShiftCard(), new RightShiftCard(), new BackShiftCard(), new TraceShotCard(),
        new DelayShotCard(), new LightingShotCard(), new ThreeWayShotCard(), new FiveWayShotCard(),
    ];

    public override void OnSelectStart()
    {
        base.OnSelectStart();
        prevSelectTime = Time.Now;
        VoltaVoice.Right(level).SayGreeting();
        wanted = WasBeaten ? Rng.Pick([iconNames, iconNamesB, iconNamesC, iconNamesD]) : iconNames;
    }

    public override void SelectSlot(Deck deck)
    {
        if (isReady || Time.Now - prevSelectTime <= selectTime)
            return;
        prevSelectTime = Time.Now;

        if (deck.IsFullSlot())
        {
            Set(deck);
        }
        else if (GetCurrentSlot().GetIconName() == wanted[currentIndex])
        {
            Set(deck);
            currentIndex++;
        }
        else
        {
            Next(deck);
        }
    }

    protected sealed override void AddExternalCard(List<Card> slots) => slots.AddRange(Pool);

    /// <summary>A card that joins the pool once this opponent has been beaten.</summary>
    protected Card[] ForRematch(Card card) => WasBeaten ? [card] : [];
}
