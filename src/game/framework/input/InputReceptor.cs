using static Quillpine.BaseScripts.InputSystem.InputRequestID;

namespace Quillpine.BaseScripts.InputSystem;

/// <summary>
/// Where all input arrives as requests. It drops those that the situation doesn't admit, hands the others to their handlers in the
/// order in which they registered, and notices when the player has gone idle.
/// </summary>
public sealed class InputReceptor : FCSingletonMonoBehaviour<InputReceptor>,
    IVoidRequestHandler, IStringRequestHandler, IIntRequestHandler, IFloatRequestHandler
{
    private const float IdleSeconds = 10;

    private static readonly InputRequestID[] VOID_REQUESTS =
    [
        ANYKEY, OK, CANCEL, EXIT, DOWN, UP, BACK, TOP, BOTTOM, QUIT, RIGHT, LEFT, ITEM, INVALID_POINTER, USE, LOG, SEARCH, DELETE, CONFIG,
        ANYKEY_2P, OK_2P, CANCEL_2P, EXIT_2P, DOWN_2P, UP_2P, BACK_2P, TOP_2P, BOTTOM_2P, QUIT_2P, RIGHT_2P, LEFT_2P, DELETE_2P,
    ];

    private static readonly InputRequestID[] STRING_REQUESTS = [BUTTON, TAB, MEMORY, ITEM, GALLERY];
    private static readonly InputRequestID[] INT_REQUESTS = [SAVE, CONFIG_TEXTSPEED, ACTION];

    private static readonly InputRequestID[] FLOAT_REQUESTS =
    [
        AXIS_X, AXIS_Y, CAMERA_X, CAMERA_Y, CONFIG_TEXTALPHA, CONFIG_SE, CONFIG_VOICE, CONFIG_BGM,
        CONFIG_XXX5, CONFIG_XXX6, CONFIG_XXX7, CONFIG_XXX8, AXIS_X_2P, AXIS_Y_2P,
    ];

    private readonly RequestLocker requestLocker = new();
    private readonly HandlerTable<IVoidRequestHandler> voidRequestHandlers = new(VOID_REQUESTS);
    private readonly HandlerTable<IStringRequestHandler> stringRequestHandlers = new(STRING_REQUESTS);
    private readonly HandlerTable<IIntRequestHandler> intRequestHandlers = new(INT_REQUESTS);
    private readonly HandlerTable<IFloatRequestHandler> floatRequestHandlers = new(FLOAT_REQUESTS);
    private readonly SnapshotList<INoControllHandler> noControllHandlers = new();
    private float lastControllTime;
    private bool noControll;

    /// <summary>The lock pattern is being kept as it is; see <see cref="SetLock"/>.</summary>
    public bool isLock { get; private set; }

    /// <summary>The tutorial step that is waiting for its request, if any.</summary>
    public RequestCommandSet? CurrentCommand => requestLocker.Head;

    /// <summary>Is this one of the requests that come without a payload?</summary>
    public static bool IsVoidRequest(InputRequestID id) => VOID_REQUESTS.Contains(id);

    public void AddVoidHandler(InputRequestID id, IVoidRequestHandler handler) => voidRequestHandlers.Add(id, handler);

    public void RemoveVoidHandler(InputRequestID id, IVoidRequestHandler handler) => voidRequestHandlers.Remove(id, handler);

    public void AddStringHandler(InputRequestID id, IStringRequestHandler handler) => stringRequestHandlers.Add(id, handler);

    public void RemoveStringHandler(InputRequestID id, IStringRequestHandler handler) => stringRequestHandlers.Remove(id, handler);

    public void AddIntHandler(InputRequestID id, IIntRequestHandler handler) => intRequestHandlers.Add(id, handler);

    public void RemoveIntHandler(InputRequestID id, IIntRequestHandler handler) => intRequestHandlers.Remove(id, handler);

    public void AddFloatHandler(InputRequestID id, IFloatRequestHandler handler) => floatRequestHandlers.Add(id, handler);

    public void RemoveFloatHandler(InputRequestID id, IFloatRequestHandler handler) => floatRequestHandlers.Remove(id, handler);

    public void AddNoControllHandler(INoControllHandler handler) => noControllHandlers.Add(handler);

    public void RemoveNoControllHandler(INoControllHandler handler) => noControllHandlers.Remove(handler);

    public void Request(InputRequestID requestKey, bool isLoop = false)
    {
        if (Admit(requestKey, default))
        {
            Dispatch(voidRequestHandlers, requestKey, isLoop, static (handler, id, value) => handler.Request(id, value));
            lastControllTime = Time.Now;
        }
    }

    public void RequestWithString(InputRequestID requestKey, string requestValue)
    {
        if (Admit(requestKey, requestValue))
        {
            Dispatch(stringRequestHandlers, requestKey, requestValue, static (handler, id, value) => handler.RequestWithString(id, value));
            lastControllTime = Time.Now;
        }
    }

    public void RequestWithInt(InputRequestID requestKey, int requestValue)
    {
        if (Admit(requestKey, requestValue))
            Dispatch(intRequestHandlers, requestKey, requestValue, static (handler, id, value) => handler.RequestWithInt(id, value));
    }

    public void RequestWithFloat(InputRequestID requestKey, float requestValue) => RequestWithFloat(requestKey, requestValue, null);

    /// <summary>Sends an axis value on behalf of <paramref name="lockID"/>; it is dropped while another source owns the axis.</summary>
    public void RequestWithFloat(InputRequestID requestKey, float requestValue, string? lockID)
    {
        if (!requestLocker.IsOwnedByOther(requestKey, lockID) && Admit(requestKey, requestValue))
            Dispatch(floatRequestHandlers, requestKey, requestValue, static (handler, id, value) => handler.RequestWithFloat(id, value));
    }

    public RequestLockPatternID GetLockPattern() => requestLocker.currentLockPatternID;

    public void ChangeLockPattern(RequestLockPatternID pattern)
    {
        if (isLock)
            return;

        requestLocker.currentLockPatternID = pattern;
        DCMonoBehaviourController.Find()?.ChangeActive(RegisteredUIID.INVALID_SCREEN, pattern == RequestLockPatternID.INVALID);
        if (pattern is RequestLockPatternID.INVALID or RequestLockPatternID.TEXTBOX)
            Request(INVALID_POINTER);
    }

    /// <summary>While set, the lock pattern stays as it is.</summary>
    public void SetLock(bool locked) => isLock = locked;

    /// <summary>Would the pattern or the tutorial step drop this request?</summary>
    public bool isLockRequest(InputRequestID id, RequestValue value = default) => requestLocker.isLockRequest(id, value);

    /// <summary>Makes <paramref name="owner"/> the one source whose values on that axis count.</summary>
    public void ChangeLockWithID(InputRequestID id, string owner) => requestLocker.ChangeLockWithID(id, owner);

    public void AddRequestCommand(RequestCommandSet step) => requestLocker.AddRequestCommand(step);

    public void AddChangeRequestCommandHandler(IChangeRequestCommandHandler listener) =>
        requestLocker.AddChangeRequestCommandHandler(listener);

    /// <summary>Tells the tutorial step that something other than a press has happened, such as "FindObject".</summary>
    public void SpecifyCommand(RequestValue value) => requestLocker.CheckCommandPass(RequestCommandSet.NoKey, value);

    /// <summary>Is a tutorial step waiting that has nothing to do with this action?</summary>
    public bool IsLockCommand(string actionName) => requestLocker.Head is { } head && !head.ShowsAction(actionName);

    public override void FCUpdate()
    {
        var idle = Time.Now - lastControllTime >= IdleSeconds;
        if (idle == noControll)
            return;

        noControll = idle;
        foreach (var handler in noControllHandlers)
        {
            if (idle)
                handler.NoInputNotify();
            else
                handler.InputNotify();
        }
    }

    private bool Admit(InputRequestID id, RequestValue value) =>
        !requestLocker.isLockRequest(id, value) && !WouldCrossAnEvent(id) && requestLocker.CheckCommandPass(id, value);

    /// <summary>An event takes control a tick or so after it is triggered, and would play under a menu that opened in between.</summary>
    private bool WouldCrossAnEvent(InputRequestID id) =>
        id is BUTTON or CONFIG && GetLockPattern() == RequestLockPatternID.SEARCH && EventSequenser.Find() is { IsEventDue: true };

    private static void Dispatch<THandler, TValue>(
        HandlerTable<THandler> table, InputRequestID id, TValue value, Action<THandler, InputRequestID, TValue> call) where THandler : class
    {
        foreach (var handler in table[id])
        {
            if (handler.Exists())
                call(handler, id, value);
        }
    }
}
