namespace Quillpine.ImplementsScript.UI;

/// <summary>A menu that is a list: the direction keys move it, and its middle row is the selection.</summary>
public abstract class ListOperator : DCMonoBehaviour, IVoidRequestHandler
{
    public ScrollPositionController controller = null!;

    protected const float ScrollTime = 0.25f;

    /// <summary>The row that was in the middle last; -1 before the first opening.</summary>
    public int selectIndex { get; protected set; } = -1;

    protected abstract RequestLockPatternID Pattern { get; }
    protected abstract int Count { get; }

    /// <summary>The seconds that each kind of move takes.</summary>
    protected virtual (float Up, float Down, float Jump) Pace => (0.075f, 0.075f, ScrollTime);

    protected bool IsListening => IsValid && InputReceptor.Instance.GetLockPattern() == Pattern;

    public virtual void SetPosition(int index, float duration) => controller.ScrollTo(index, duration);

    public virtual void Request(InputRequestID requestKey, bool isLoop)
    {
        if (!IsListening || Count == 0)
            return;

        switch (requestKey)
        {
            case InputRequestID.UP:
                SetPosition(Math.Max(selectIndex - 1, 0), isLoop ? 0 : Pace.Up);
                break;
            case InputRequestID.DOWN:
                SetPosition(Math.Min(selectIndex + 1, Count - 1), isLoop ? 0 : Pace.Down);
                break;
            case InputRequestID.TOP:
                SetPosition(0, Pace.Jump);
                break;
            case InputRequestID.BOTTOM:
                SetPosition(Count - 1, Pace.Jump);
                break;
        }
    }

    protected static void PlayTick() => SEPlayer.Instance.PlayOneShot("scroll_fit", 1, true);

    /// <summary>A tap on a row scrolls to it, or counts as OK if it lies in the middle already.</summary>
    protected void Tap(int index)
    {
        if (!IsListening)
            return;
        if (index == selectIndex)
            InputReceptor.Instance.Request(InputRequestID.OK);
        else
            SetPosition(index, ScrollTime);
    }

    /// <summary>Ends any move, drag or roll on the selected row.</summary>
    protected void Settle() => controller.JumpTo(Math.Max(selectIndex, 0));

    protected override void DCStartOnEnable(bool isCancel) =>
        Requests.AddVoid(this, InputRequestID.TOP, InputRequestID.UP, InputRequestID.DOWN, InputRequestID.BOTTOM);

    // A move that outlasted the page would overrule the one that its next opening starts.
    protected override void DCEndOnDisable() => Settle();
}
