/*
 * Turns keys and taps into scrolling, and hears from the list which row is selected: SetPosition
 * only moves the controller, and the row that reaches the middle calls OnSelectData, which sets
 * selectIndex and fills the side panel. Row 0 is the start slot and row n is save n - 1 of the
 * summaries, so rows and summaries must stay in step. OK and DELETE open a dialog, whose reply
 * goes to Answer, which starts a game, deletes the save or cracks the start slot.
 */
using static Quillpine.BaseScripts.InputSystem.InputRequestID;
using static Quillpine.BaseScripts.UIScripts.RegisteredUIID;

namespace Quillpine.ImplementsScript.Screens;

/// <summary>The save-slot screen: a list with a new game at its head, a side panel, and the dialogs that load and delete.</summary>
public sealed partial class LoadOperator : DCMonoBehaviour, IIntRequestHandler, ILoadSelectHandler, IVoidRequestHandler
{
    public LoadScrollView scrollView = null!;
    public ScrollPositionController controller = null!;
    public Image thumbnail = null!;
    public Label dialogInfoLabel = null!;
    public Label dialogTimeLabel = null!;
    public Label dialogNoAutoLabel = null!;

    private const float StepSeconds = 0.1f;
    private const float JumpSeconds = 0.25f;

    private readonly List<LoadCellData> loadCellDatas = [];

    /// <summary>The row in the middle, however it came there. Everything acts on this one.</summary>
    public int selectIndex { get; private set; }

    /// <summary>Null for the start slot.</summary>
    public SummarySaveData? currentSelectData => selectIndex > 0 ? summeryList.ElementAtOrDefault(selectIndex - 1) : null;

    private static List<SummarySaveData> summeryList => DataSaver.Instance.GetSummarySaveDatas();

    private static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;

    private static RequestLockPatternID Pattern => InputReceptor.Instance.GetLockPattern();

    /// <summary>
    /// Reads row 0, so it throws until MakeSummery has run once.
    /// </summary>
    private bool isExtra => loadCellDatas[0].isExtra;

    private int LastIndex => loadCellDatas.Count - 1;

    /// <summary>
    /// Once TryStart has set isStarted, no key can act again during the delay before the game
    /// loads.
    /// </summary>
    private bool IsListening => IsValid && !controller.isAuto() && !isStarted;

    public void OnSelectData(SummarySaveData? data)
    {
        // The third save, at position 2, gives row 3; one missing from the summaries gives -1 + 1
        // = 0.
        var index = data is null ? 0 : summeryList.IndexOf(data) + 1;
        if (index != selectIndex)
            SEPlayer.Instance.PlayOneShot("scroll_fit", 1, true);
        selectIndex = index;
        dialogTimeLabel.text = data is null ? "" : SaveDates.Show(data.lastTime);
        (thumbnail.sprite, dialogInfoLabel.text, dialogNoAutoLabel.text) =
            data is null ? SlotCaptions.DescribeStart(isExtra) : SlotCaptions.Describe(data);
    }

    /// <summary>A row was tapped.</summary>
    public void RequestWithInt(InputRequestID requestKey, int requestValue)
    {
        if (!IsListening || Pattern != RequestLockPatternID.LOAD_SELECT)
            return;
        // A tap on the middle row counts as OK and comes back through Request; on another row it
        // only scrolls there.
        if (requestValue == selectIndex)
            InputReceptor.Instance.Request(OK);
        else
            SetPosition(requestValue, JumpSeconds);
    }

    public void Request(InputRequestID requestKey, bool isLoop)
    {
        if (!IsListening)
            return;
        // Dialog and lock pattern must agree, or the key is dropped. In a dialog, a key other than
        // OK is a no.
        var dialog = Panels.IsActive(LOAD_DIALOG) ? LOAD_DIALOG : Panels.IsActive(DELETE_DIALOG) ? DELETE_DIALOG : UNKNOWN;
        if (dialog == UNKNOWN && Pattern == RequestLockPatternID.LOAD_SELECT)
            Browse(requestKey);
        else if (dialog != UNKNOWN && Pattern == RequestLockPatternID.OK_CANCEL)
            Answer(dialog, isYes: requestKey == OK);
    }

    protected override void DCReset()
    {
        // Were it still set when a failed load brings this screen back, IsListening would refuse
        // all input.
        isStarted = false;
        thumbnail.sprite = ImagePocket.Instance.GetImage("START_THUMBNAIL");
    }

    protected override void DCStartOnEnable(bool isCancel)
    {
        selectIndex = 0;
        Requests.AddInt(this, SAVE);
        Requests.AddVoid(this, TOP, UP, OK, DOWN, BOTTOM, CANCEL, DELETE);
        MakeSummery(isExtra: false);
        scrollView.isLock = false;
        scrollView.SetLoadData(loadCellDatas, true);
    }

    /// <summary>
    /// The list opens at row 0 and runs to its last row once the panel is open: row 3 with three
    /// saves.
    /// </summary>
    protected override void DCEndOnEnable() => SetPosition(LastIndex, JumpSeconds);

    protected override void DCEndOnDisable()
    {
        scrollView.RemoveAll();

        // The dialog, which closes sooner, has put the list's pattern back.
        if (isStarted)
            InputReceptor.Instance.ChangeLockPattern(RequestLockPatternID.INVALID);
    }

    /// <summary>
    /// Builds the start row anew, so a crack lasts only if the caller passes it in.
    /// </summary>
    private void MakeSummery(bool isExtra)
    {
        loadCellDatas.Clear();
        loadCellDatas.Add(new(0, null, this) { isExtra = isExtra });
        loadCellDatas.AddRange(summeryList.Select((summary, position) => new LoadCellData(position + 1, summary, this)));
    }

    private void SetPosition(int targetIndex, float duration) => controller.ScrollTo(Maths.Clamp(targetIndex, 0, LastIndex), duration);

    private void Browse(InputRequestID request)
    {
        switch (request)
        {
            case OK:
                OpenDialog(LOAD_DIALOG);
                break;
            case DELETE:
                OpenDialog(DELETE_DIALOG);
                break;
            case UP or DOWN:
                // UP on row 0 asks for -1, which SetPosition clamps to 0.
                SetPosition(selectIndex + (request == UP ? -1 : 1), StepSeconds);
                break;
            case TOP or BOTTOM:
                SetPosition(request == TOP ? 0 : LastIndex, JumpSeconds);
                break;
        }
    }

    private void OpenDialog(RegisteredUIID dialog)
    {
        // A list that was flung would coast on behind the dialog, away from the slot that the question is about.
        controller.JumpTo(Maths.Clamp((int)MathF.Round(controller.currentScrollPosition), 0, LastIndex));
        // Answer unlocks the list again, or the next DCStartOnEnable if a game was started.
        scrollView.isLock = true;
        Panels.ChangeActive(dialog, true);
    }

    private void Answer(RegisteredUIID dialog, bool isYes)
    {
        // A refused start, from an early ending or the cracked slot, falls through and closes the
        // dialog like a no.
        if (isYes && dialog == LOAD_DIALOG && TryStart())
            return;
        Panels.ChangeActive(dialog, false);
        scrollView.isLock = false;
        if (!isYes || dialog != DELETE_DIALOG)
            return;
        if (currentSelectData is { } save)
            Delete(save);
        else
            CrackStartSlot();
    }

    private void Delete(SummarySaveData save)
    {
        if (!DataSaver.Instance.Delete(save))
            return;
        summeryList.Remove(save);
        // The argument is read before MakeSummery clears the rows, so the crack survives the
        // rebuild.
        MakeSummery(isExtra);
        scrollView.SetLoadData(loadCellDatas, false);
        // After deleting the last of three saves, selectIndex is 3 but LastIndex 2, and
        // SetPosition clamps to 2.
        if (summeryList.Count == 0)
            Panels.ChangeScreen(LOAD_SCREEN, TITLE_SCREEN);
        else
            SetPosition(selectIndex, JumpSeconds);
    }

    private void CrackStartSlot()
    {
        SEPlayer.Instance.PlayOneShot("shatter_glass", 1, true);
        loadCellDatas[0].isExtra = true;
        // Nothing scrolls here, so no row reports itself; the side panel and the row's caption
        // must be refreshed by hand.
        OnSelectData(null);
        scrollView.ForceUpdateContent();
    }
}
