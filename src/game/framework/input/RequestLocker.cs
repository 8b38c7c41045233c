/*
 * Decides whether a request may travel on, by three independent tests that the caller has to
 * combine. isLockRequest looks at the current pattern's row and at the waiting tutorial step
 * without changing anything, so it can be asked at will. IsOwnedByOther compares owner names for
 * one request. CheckCommandPass is the test with an effect: a matching request completes the step
 * at the head of the queue, moves the queue on and tells the listeners. Steps are worked through
 * in the order in which they were added.
 */
using static Quillpine.BaseScripts.InputSystem.InputRequestID;
using Pattern = Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.BaseScripts.InputSystem;

/// <summary>The three filters between a device and a handler: the lock pattern, the owner of an axis and the tutorial step.</summary>
public sealed class RequestLocker
{
    /// <summary>What each pattern admits. A pattern without a row admits nothing.</summary>
    private static readonly Dictionary<Pattern, HashSet<InputRequestID>> lockPattern = new()
    {
        [Pattern.INVALID] = [INVALID_POINTER],
        [Pattern.TITLE] = [OK, CONFIG],
        [Pattern.SAVE_SELECT] = [SAVE, OK, BACK, UP, DOWN, TOP, BOTTOM],
        [Pattern.LOAD_SELECT] = [SAVE, OK, BACK, UP, DOWN, TOP, BOTTOM, DELETE],
        [Pattern.ITEM] = [ITEM, OK, BACK, UP, DOWN, RIGHT, LEFT],
        [Pattern.MEMORY] = [BUTTON, OK, BACK, EXIT, UP, DOWN],
        [Pattern.MEMORY_PREVIEW] = [MEMORY, OK, BACK, EXIT, UP, DOWN, TOP, BOTTOM],
        [Pattern.GALLERY] = [GALLERY, BUTTON, OK, BACK, EXIT, UP, DOWN, TOP, BOTTOM],
        [Pattern.GALLERY_PREVIEW] = [ANYKEY, OK, BACK, UP, DOWN, TOP, BOTTOM],
        [Pattern.LOG] = [OK, BACK, EXIT, UP, DOWN, TOP, BOTTOM],
        [Pattern.MEDITATION] = [OK, BACK, TOP, BOTTOM],
        [Pattern.ACTION] = [ACTION, OK, BACK, UP, DOWN, TOP, BOTTOM],
        [Pattern.SEARCH] = [SEARCH, OK, AXIS_X, AXIS_Y, CAMERA_X, CAMERA_Y, BUTTON, USE, CONFIG],
        [Pattern.DOG] = [USE, BACK],
        [Pattern.ENDROLL] = [DOWN],
        [Pattern.SCENE] = [ANYKEY],
        [Pattern.TEXTBOX] = [INVALID_POINTER, ANYKEY, LOG],
        [Pattern.OK_CANCEL] = [OK, CANCEL],
        [Pattern.CONFIG] = [DOWN, RIGHT, LEFT, UP, OK, BACK, CONFIG],
        [Pattern.VOLTA_TITLE] = [OK, BACK, EXIT, RIGHT, LEFT, UP, DOWN],
        [Pattern.VOLTA_SELECT] =
        [
            OK, CANCEL, BACK, UP, DOWN, RIGHT, LEFT, EXIT,
            OK_2P, CANCEL_2P, BACK_2P, UP_2P, DOWN_2P, RIGHT_2P, LEFT_2P, EXIT_2P,
        ],
        [Pattern.VOLTA_BATTLE] = [OK, BACK, AXIS_X, AXIS_Y, EXIT, OK_2P, BACK_2P, AXIS_X_2P, AXIS_Y_2P, EXIT_2P],
    };

    /// <summary>
    /// The last owner to claim each request, by name. Nothing here removes an entry, so a claim
    /// lasts until another owner makes one.
    /// </summary>
    private readonly Dictionary<InputRequestID, string> lockWithID = [];
    private readonly Queue<RequestCommandSet> requestCommandBuffer = new();
    private readonly SnapshotList<IChangeRequestCommandHandler> changeRequestCommandHandlers = new();

    public Pattern currentLockPatternID { get; set; } = Pattern.SEARCH;

    /// <summary>The tutorial step that is waiting for its request, if any.</summary>
    public RequestCommandSet? Head => requestCommandBuffer.TryPeek(out var head) ? head : null;

    /// <summary>Would the pattern or the tutorial step drop this request?</summary>
    public bool isLockRequest(InputRequestID id, RequestValue value) =>
        !lockPattern.TryGetValue(currentLockPatternID, out var admitted)
        || !admitted.Contains(id)
        || (Head is { } head && !head.isPassing(id, value) && !head.isPassingOther(id, value));

    public void ChangeLockWithID(InputRequestID id, string owner) => lockWithID[id] = owner;

    /// <summary>
    /// A request that nobody has claimed, or a sender that gives no owner, is never held back. Once
    /// "A" has claimed an axis, "B" gets true here, while "A" and null get false.
    /// </summary>
    public bool IsOwnedByOther(InputRequestID id, string? owner) =>
        owner is not null && lockWithID.TryGetValue(id, out var current) && current != owner;

    /// <summary>Offers a request to the tutorial step, completing the step if it is its own. Returns whether it may go on.</summary>
    public bool CheckCommandPass(InputRequestID id, RequestValue value)
    {
        if (Head is not { } head)
            return true;
        // A request that is not the step's own leaves the queue as it is; the step itself says
        // whether it may pass meanwhile.
        if (!head.isPassing(id, value))
            return head.isPassingOther(id, value);

        // Runs while the step is still at the head. If the callback adds a step, the count goes
        // from 1 to 2, so no start is announced, and the listeners below hear of a change instead
        // of a finish.
        head.CallFinish();
        requestCommandBuffer.Dequeue();
        var next = Head;
        foreach (var handler in changeRequestCommandHandlers)
        {
            if (next is null)
                handler.OnFinishRequestCommand();
            else
                handler.OnChangeRequestCommand(next);
        }
        return true;
    }

    public void AddRequestCommand(RequestCommandSet step)
    {
        requestCommandBuffer.Enqueue(step);
        // A count of 1 means that the queue was empty and this step is now the waiting one. Later
        // steps are announced by CheckCommandPass when their turn comes.
        if (requestCommandBuffer.Count == 1)
        {
            foreach (var handler in changeRequestCommandHandlers)
                handler.OnStartRequestCommand(step);
        }
    }

    public void AddChangeRequestCommandHandler(IChangeRequestCommandHandler handler) => changeRequestCommandHandlers.Add(handler);
}
