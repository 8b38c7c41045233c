namespace Quillpine.Volta;

/// <summary>One side's carousel of cards, from which it fills its deck and declares itself ready.</summary>
public abstract class SlotSelector
{
    private const int ShownCards = 5;

    /// <summary>The carousel. The card at index 0 is the current one.</summary>
    private readonly List<Card> allSlots = [new SimpleShotCard()];
    private readonly List<Card> displaySlots = [];
    private TotalCostParamUI? tortalCostUI;
    private CardParamUI? cardParamUI;
    private SelectSlotsUI? selectSlotsUI;
    private DeckSlotsUI? deckSlotsUI;
    private SceneObject? preReadyUI;
    private SceneObject? readyUI;
    private SceneObject? costOverUI;
    private AudioClip? selectClip;
    private AudioClip? enterClip;
    private AudioClip? readyClip;

    protected SlotSelector()
    {
        AddExternalCard(allSlots);
        while (allSlots.Count < ShownCards)
            allSlots.AddRange(allSlots);
    }

    public bool isReady { get; private set; }

    /// <summary>The side has asked to go back to the title.</summary>
    public bool isBackScreen { get; protected set; }

    public void SetPlayList(SEPlayList list) =>
        (selectClip, enterClip, readyClip) = (list.GetClip("volta_cursor"), list.GetClip("volta_enter"), list.GetClip("volta_ready"));

    public void SetUI(
        TotalCostParamUI? totalCost, CardParamUI? cardParam, SelectSlotsUI? carousel, DeckSlotsUI? deckSlots,
        SceneObject? preReady, SceneObject? ready, SceneObject? costOver)
    {
        (tortalCostUI, cardParamUI, selectSlotsUI, deckSlotsUI) = (totalCost, cardParam, carousel, deckSlots);
        (preReadyUI, readyUI, costOverUI) = (preReady, ready, costOver);
        ShowStart();
    }

    public Card GetCurrentSlot() => allSlots[0];

    /// <summary>The current card between its two neighbours on each side.</summary>
    public List<Card> UpdateAndGetDisplaySlots()
    {
        displaySlots.Clear();
        displaySlots.AddRange([allSlots[^2], allSlots[^1], allSlots[0], allSlots[1], allSlots[2]]);
        return displaySlots;
    }

    public virtual void OnSelectStart() => ShowStart();

    /// <summary>The side's step in a frame.</summary>
    public abstract void SelectSlot(Deck deck);

    public virtual void OnSelectFinish() { }

    /// <summary>Adds the side's further cards to the carousel. It runs during construction.</summary>
    protected abstract void AddExternalCard(List<Card> slots);

    /// <summary>Turns right: the carousel, or the deck itself once that is full.</summary>
    protected void Next(Deck deck) => Turn(deck, deck.IsFullSlot() ? deck.Prev : allSlots.MoveFirstToBack);

    protected void Prev(Deck deck) => Turn(deck, deck.IsFullSlot() ? deck.Next : allSlots.MoveLastToFront);

    /// <summary>Takes the current card or, with a full deck within the cost limit, declares the side ready.</summary>
    protected void Set(Deck deck)
    {
        if (isBackScreen)
            return;
        if (isReady)
        {
            Log.Info("既に準備完了済み");
            return;
        }
        isReady = deck.IsFullSlot() && !deck.IsCostOver();
        VoltaSound.Play(isReady ? readyClip : selectClip);
        if (isReady)
            Log.Info("準備完了");
        else
            deck.Entry(GetCurrentSlot().Clone());
        ShowDeck(deck);
    }

    /// <summary>Takes back the declaration, or else the last card.</summary>
    protected void UnSet(Deck deck)
    {
        if (isBackScreen)
            return;
        VoltaSound.Play(enterClip);
        if (isReady)
            isReady = false;
        else
            deck.Exit();
        ShowDeck(deck);
    }

    private void Turn(Deck deck, Action rotate)
    {
        if (isBackScreen || isReady)
            return;
        VoltaSound.Play(selectClip);
        rotate();
        ShowCarousel();
        deckSlotsUI?.DisplaySlot(deck);
    }

    private void ShowStart()
    {
        tortalCostUI?.DisplayDeck();
        deckSlotsUI?.DisplaySlot();
        ShowCarousel();
        ShowMarks(isFull: false, isCostOver: false);
    }

    private void ShowCarousel()
    {
        cardParamUI?.DisplaySlot(GetCurrentSlot());
        selectSlotsUI?.DisplaySlot(this);
    }

    private void ShowDeck(Deck deck)
    {
        tortalCostUI?.DisplayDeck(deck);
        deckSlotsUI?.DisplaySlot(deck);
        ShowMarks(deck.IsFullSlot(), deck.IsCostOver());
    }

    private void ShowMarks(bool isFull, bool isCostOver)
    {
        costOverUI?.SetActive(isCostOver);
        preReadyUI?.SetActive(isFull && !isCostOver && !isReady);
        readyUI?.SetActive(isReady);
    }
}
