/*
 * Builds a list of the target's actions whose conditions pass, lets the player pick one, and runs
 * it after the menu is gone. An opening pauses the game except for Hal and fills the entries; the
 * centred row then reports back through OnSelectData. OK only marks the choice and closes the
 * panel. DCEndOnDisable resumes the game, triggers the chosen script or refocuses on Hal, and
 * clears the state for the next opening.
 */
namespace Quillpine.ImplementsScript.Screens.SearchScreen;

/// <summary>The menu of what can be done with the object that Hal has walked up to. The choice runs once the menu has closed.</summary>
public sealed class ActionOperator : ListOperator, IIntRequestHandler, IActionSelectHandler
{
    public ActionScrollView scrollView = null!;
    public List<ActionIcon> actionIcons = [];

    private const float StepTime = 0.1f;

    private readonly List<ActionCellData> actionCellDatas = [];

    /// <summary>A choice has been made.</summary>
    private bool trigger;

    public IReadOnlyList<ActionCellData> Entries => actionCellDatas;

    /// <summary>The script of the entry in the middle.</summary>
    public MultiMethodScript? selectedMethod { get; private set; }

    protected override RequestLockPatternID Pattern => RequestLockPatternID.ACTION;
    protected override int Count => actionCellDatas.Count;
    protected override (float Up, float Down, float Jump) Pace => (StepTime, StepTime, ScrollTime);

    public override void Request(InputRequestID requestKey, bool isLoop)
    {
        if (requestKey != InputRequestID.OK)
        {
            base.Request(requestKey, isLoop);
        }
        else if (IsListening)
        {
            // Set before the closing starts, so that OnSelectData already ignores rows that roll
            // past.
            trigger = true;
            DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.ACTION_SCREEN, false);
        }
    }

    public void RequestWithInt(InputRequestID requestKey, int requestValue) => Tap(requestValue);

    public void OnSelectData(MultiMethodScript method, bool isItem)
    {
        // A list that is still rolling as the menu closes must not change the choice.
        if (selectedMethod is null || trigger)
            return;
        // Compares isItem as well, because the same script could be offered both as an action and
        // as the item event.
        selectIndex = actionCellDatas.FindIndex(entry => entry.method == method && entry.isItem == isItem);
        selectedMethod = method;
        PlayTick();
        DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.ACTION_ITEMICON, isItem);
    }

    protected override void DCStartOnEnable(bool isCancel)
    {
        base.DCStartOnEnable(isCancel);
        var hal = Hal.Instance;
        FCMonoBehaviourController.Instance.AllPause();
        // Must follow AllPause, which would otherwise stop Hal's parts again.
        hal.SceneObject.GetComponentsInChildren<FCPausableMonoBehaviour>().ForEach(part => part.FCResume());
        Requests.AddInt(this, InputRequestID.ACTION);
        Requests.AddVoid(this, InputRequestID.OK);

        actionCellDatas.Clear();
        if (hal.searchTarget is { } target)
        {
            hal.lastDioramaOffset = target.cameraOffset;
            ListActions(target);
        }
        // Set before the rows are shown, since OnSelectData ignores calls while this is null. With
        // no entries it stays null, and OK then just closes the menu.
        selectedMethod = actionCellDatas.FirstOrDefault()?.method;
        selectIndex = 0;
        scrollView.SetActionData(actionCellDatas);
    }

    protected override void DCEndOnEnable() => SetPosition(0, ScrollTime);

    protected override void DCEndOnDisable()
    {
        FCMonoBehaviourController.Instance.AllResume();
        if (trigger && selectedMethod is not null)
            selectedMethod.Trigger();
        else
            Hal.Instance.Focus(Hal.FollowSpeed, isReset: true);

        trigger = false;
        selectedMethod = null;
        selectIndex = 0;
        actionCellDatas.Clear();
        // Comes after selectedMethod is cleared, so a row centred by this jump to 0 selects
        // nothing.
        Settle();
    }

    private void ListActions(NCDioramaMonoBehaviour target)
    {
        foreach (var action in target.actionList)
            Offer(action, action.actionIconID, isItem: false);
        if (target.itemEvent is { } itemEvent && ItemPocket.Instance.GetCurrentItem() is not null)
            Offer(itemEvent, ActionIconValue.ITEM, isItem: true);
    }

    private void Offer(MultiMethodScript script, ActionIconValue icon, bool isItem)
    {
        // The count before adding is the new entry's index: if the first of three actions fails
        // its check, the other two get 0 and 1.
        if (script.CheckAllFlag())
            actionCellDatas.Add(new(actionCellDatas.Count, script, this, actionIcons.Find(row => row.id == icon)?.sprite, isItem));
    }

    public sealed class ActionIcon
    {
        public ActionIconValue id;
        public Sprite? sprite;
    }
}
