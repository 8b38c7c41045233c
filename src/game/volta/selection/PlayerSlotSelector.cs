/*
 * Gathers input between steps and spends it in one go. OnSelectStart subscribes the keys given by
 * the subclass, Request latches each accepted press in a flag, and SelectSlot turns the flags into
 * calls on the base class and resets them. OnSelectFinish must follow, or the subscriptions
 * outlive the selection.
 */
namespace Quillpine.Volta;

/// <summary>A person's carousel. It offers the cards unlocked so far, and acts on the requests that came since its last step.</summary>
public abstract class PlayerSlotSelector(VoltaVoice voice, params InputRequestID[] keys) : SlotSelector, IVoidRequestHandler
{
    /// <summary>
    /// These cards are shared by all the player selectors. The deck receives a clone from Set, so
    /// the same card can be taken more than once.
    /// </summary>
    private static readonly (SaveIDWithBoolValue Flag, Card Card)[] Unlocks =
    [
        (SaveIDWithBoolValue.VOLTA_SHIFTSET, new LeftShiftCard()),
        (SaveIDWithBoolValue.VOLTA_SHIFTSET, new RightShiftCard()),
        (SaveIDWithBoolValue.VOLTA_BACKSHIFT, new BackShiftCard()),
        (SaveIDWithBoolValue.VOLTA_TRACE, new TraceShotCard()),
        (SaveIDWithBoolValue.VOLTA_DELAYSHOT, new DelayShotCard()),
        (SaveIDWithBoolValue.VOLTA_LIGHTING, new LightingShotCard()),
        (SaveIDWithBoolValue.VOLTA_THREEWAY, new ThreeWayShotCard()),
        (SaveIDWithBoolValue.VOLTA_FIVESHOT, new FiveWayShotCard()),
        (SaveIDWithBoolValue.VOLTA_KNIFE, new KnifeCard()),
        (SaveIDWithBoolValue.VOLTA_CLOCKUP, new ClockUpCard()),
        (SaveIDWithBoolValue.VOLTA_TWOCHARGE, new TwoChargeCard()),
        (SaveIDWithBoolValue.VOLTA_FOURCHARGE, new FourChargeCard()),
        (SaveIDWithBoolValue.VOLTA_KNIFE2, new Knife2Card()),
        (SaveIDWithBoolValue.VOLTA_BEAM, new BeamCard()),
    ];

    private readonly RequestSubscriptions requests = new();
    private bool isOK;
    private bool isCancel;
    private bool isRight;
    private bool isLeft;

    public override void OnSelectStart()
    {
        base.OnSelectStart();
        requests.AddVoid(this, keys);
        voice.SayGreeting();
    }

    public override void OnSelectFinish() => requests.Clear();

    public void Request(InputRequestID requestKey, bool isLoop)
    {
        if (isBackScreen || VoltaGameMode.EventIsAlive || InputReceptor.Instance.GetLockPattern() != RequestLockPatternID.VOLTA_SELECT)
            return;

        // Or-ing keeps an earlier press when another key arrives before the next step. Two presses
        // of one key in that time count once.
        isOK |= requestKey is InputRequestID.OK or InputRequestID.OK_2P;
        isCancel |= requestKey is InputRequestID.CANCEL or InputRequestID.BACK or InputRequestID.CANCEL_2P or InputRequestID.BACK_2P;
        isRight |= requestKey is InputRequestID.RIGHT or InputRequestID.RIGHT_2P;
        isLeft |= requestKey is InputRequestID.LEFT or InputRequestID.LEFT_2P;
        // Plain assignment cannot undo an exit, since the guard above returns once it is set.
        isBackScreen = requestKey == InputRequestID.EXIT && SaveIDWithBoolValue.SUBEVENT_VOLTA_PLAY.IsSet();
    }

    public override void SelectSlot(Deck deck)
    {
        // The order matters when presses coincide: OK with cancel takes a card and removes it
        // again.
        if (isOK)
            Set(deck);
        if (isCancel)
            UnSet(deck);
        if (isRight)
            Next(deck);
        if (isLeft)
            Prev(deck);
        isOK = isCancel = isRight = isLeft = false;
    }

    /// <summary>
    /// The flags are read during construction, so a later unlock shows only in a new selector.
    /// </summary>
    protected sealed override void AddExternalCard(List<Card> slots) =>
        slots.AddRange(Unlocks.Where(unlock => unlock.Flag.IsSet()).Select(unlock => unlock.Card));
}
