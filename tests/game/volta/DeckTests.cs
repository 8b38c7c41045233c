/*
 * Pins down how a deck limits its costs, fills its charges and moves its cards round. The
 * constructor enters the same five cards for every test, and xUnit makes a new instance per test,
 * so none sees another's charges. The order of entry matters, because the expected arrays list the
 * slots from front to back.
 */
namespace Quillpine.Tests.Volta;

public sealed class DeckTests : WorldTest
{
    private readonly Deck deck = new();

    public DeckTests()
    {
        Card[] cards = [new TraceShotCard(), new TwoChargeCard(), new SimpleShotCard(), new KnifeCard(), new LightingShotCard()];
        foreach (var card in cards)
            deck.Entry(card);
    }

    private float[] Charges => [.. Enumerable.Range(0, Deck.SLOT_COUNT).Select(deck.GetChargeParcent)];

    /// <summary>
    /// The five cards cost 15 together, which is still within the limit; swapping one for a
    /// BeamCard takes the deck over it.
    /// </summary>
    [Fact]
    public void AFullDeckAtTheLimitTakesNoMoreAndFliesSlowly()
    {
        Assert.False(deck.Entry(new EmptyCard()));
        Assert.Equal((15, false, 6.5f), (deck.GetSumCosts(), deck.IsCostOver(), deck.GetSpeed()));
        deck.Exit();
        deck.Entry(new BeamCard());
        Assert.True(deck.IsCostOver());
    }

    /// <summary>
    /// The front slot is emptied before Next, so the card that goes to the back arrives there with
    /// 0 while the half charge moves up with its own card.
    /// </summary>
    [Fact]
    public void ChargeFillsFromTheFrontAndTravelsWithItsCard()
    {
        deck.Charge(3);
        deck.Charge(5);
        Assert.Equal([1, 0.5f, 0, 0, 0], Charges);
        Assert.IsType<LightingShotCard>(deck.GetLastCard());

        deck.SetCharge(0, 0);
        deck.Next();
        Assert.Equal([0.5f, 0, 0, 0, 0], Charges);
        Assert.IsType<TraceShotCard>(deck.GetLastCard());
    }

    /// <summary>
    /// Slot 0 is ready after a charge of 3 and slot 1 holds the TwoChargeCard, so the two full
    /// charges land in slots 2 and 3.
    /// </summary>
    [Fact]
    public void AFullChargePassesOverReadyCardsAndChargeCards()
    {
        deck.Charge(3);
        deck.FullCharge(2);
        Assert.Equal([1, 0, 1, 1, 0], Charges);
    }

    /// <summary>
    /// A charge of 1.5 half fills the TraceShotCard. The temporary card then stands before it fully
    /// charged, and Next removes only that card, so the TraceShotCard is in front again with its
    /// 0.5.
    /// </summary>
    [Fact]
    public void AOneShotCardStandsInFrontAndLeavesTheSlotsAsTheyWere()
    {
        deck.Charge(1.5f);
        deck.SetTmpCard(new ClockUpCard());
        Assert.Equal([1, 0.5f, 0, 0, 0], Charges);
        Assert.True(deck.IsUseSkill(0));

        deck.SetCharge(0, 0);
        deck.Next();
        Assert.Equal([0.5f, 0, 0, 0, 0], Charges);
        Assert.IsType<ClockUpCard>(deck.GetLastCard());
        Assert.IsType<TraceShotCard>(deck.GetSlot(0));
    }
}
