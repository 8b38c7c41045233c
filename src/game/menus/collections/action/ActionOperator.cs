namespace Quillpine.ImplementsScript.Screens.SearchScreen;

/// <summary>The menu of what can be done with the object that Hal has walked up to. The choice runs once the menu has closed.</summary>
public sealed class ActionOperator : DCMonoBehaviour, IIntRequestHandler, IActionSelectHandler, IVoidRequestHandler
{
    public ActionScrollView scrollView = null!;
    public ScrollPositionController controller = null!;
    public List<ActionIcon> actionIcons = [];

    private const float StepTime = 0.1f;
    private const float JumpTime = 0.25f;

    private readonly List<ActionCellData> actionCellDatas = [];
    private int selectIndex;

    /// <summary>A choice has been made.</summary>
    private bool trigger;

    public IReadOnlyList<ActionCellData> Entries => actionCellDatas;

    /// <summary>The script of the entry in the middle.</summary>
    public MultiMethodScript? selectedMethod { get; private set; }

    private int LastIndex => Math.Max(actionCellDatas.Count - 1, 0);

    private bool IsListening => IsValid && InputReceptor.Instance.GetLockPattern() == RequestLockPatternID.ACTION;

    public void SetPosition(int index, float duration) => controller.ScrollTo(index, duration);

    public void Request(InputRequestID requestKey, bool isLoop)
    {
        if (!IsListening)
            return;
        var stepTime = isLoop ? 0 : StepTime;
        switch (requestKey)
        {
            case InputRequestID.OK:
                trigger = true;
                DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.ACTION_SCREEN, false);
                break;
            case InputRequestID.DOWN:
                SetPosition(Math.Min(selectIndex + 1, LastIndex), stepTime);
                break;
            case InputRequestID.UP:
                SetPosition(Math.Max(selectIndex - 1, 0), stepTime);
                break;
            case InputRequestID.TOP:
                SetPosition(0, JumpTime);
                break;
            case InputRequestID.BOTTOM:
                SetPosition(LastIndex, JumpTime);
                break;
        }
    }

    /// <summary>A tap on an entry scrolls to it, or chooses it if it lies in the middle already.</summary>
    public void RequestWithInt(InputRequestID requestKey, int requestValue)
    {
        if (!IsListening)
            return;
        if (requestValue == selectIndex)
            InputReceptor.Instance.Request(InputRequestID.OK);
        else
            SetPosition(requestValue, JumpTime);
    }

    public void OnSelectData(MultiMethodScript method, bool isItem)
    {
        // A list that is still rolling as the menu closes must not change the choice.
        if (selectedMethod is null || trigger)
            return;
        selectIndex = actionCellDatas.FindIndex(entry => entry.method == method && entry.isItem == isItem);
        selectedMethod = method;
        SEPlayer.Instance.PlayOneShot("scroll_fit", 1, true);
        DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.ACTION_ITEMICON, isItem);
    }

    protected override void DCStartOnEnable(bool isCancel)
    {
        var hal = Hal.Instance;
        FCMonoBehaviourController.Instance.AllPause();
        hal.SceneObject.GetComponentsInChildren<FCPausableMonoBehaviour>().ForEach(part => part.FCResume());
        Requests.AddInt(this, InputRequestID.ACTION);
        Requests.AddVoid(this, InputRequestID.TOP, InputRequestID.UP, InputRequestID.OK, InputRequestID.DOWN, InputRequestID.BOTTOM);

        actionCellDatas.Clear();
        if (hal.searchTarget is { } target)
        {
            hal.lastDioramaOffset = target.cameraOffset;
            ListActions(target);
        }
        selectedMethod = actionCellDatas.FirstOrDefault()?.method;
        scrollView.SetActionData(actionCellDatas);
    }

    protected override void DCEndOnEnable() => SetPosition(0, JumpTime);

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
        controller.JumpTo(0);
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
        if (script.CheckAllFlag())
            actionCellDatas.Add(new(actionCellDatas.Count, script, this, actionIcons.Find(row => row.id == icon)?.sprite, isItem));
    }

    public sealed class ActionIcon
    {
        public ActionIconValue id;
        public Sprite? sprite;
    }
}
