namespace Quillpine.BaseScripts.InputSystem;

/// <summary>
/// One step of a tutorial. While it heads the receptor's queue, only its own request and those that it lets through reach the game;
/// its own request completes it. It also carries what the tutorial band shows meanwhile.
/// </summary>
public class RequestCommandSet(InputRequestID requestID, RequestValue requestValue = default)
{
    /// <summary>The key of a step that no device completes, only <see cref="InputReceptor.SpecifyCommand"/>.</summary>
    public const InputRequestID NoKey = 0;

    public readonly InputRequestID key = requestID;
    public readonly RequestValue value = requestValue;
    public bool allowAll;
    public string descriptonID1 = "";
    public string descriptonID2 = "";
    public string actionID = "";
    public string actionID1 = "";
    public string actionID2 = "";
    public string actionID3 = "";
    public string actionID4 = "";
    public string specifyIcon1 = "";
    public string specifyIcon2 = "";
    public MultiMethodScript? callbackEvent;

    /// <summary>Steps whose requests pass while this one waits, without completing anything.</summary>
    public List<RequestCommandSet> allowCommands = [];

    public RequestCommandSet(RequestValue requestValue) : this(NoKey, requestValue)
    {
    }

    /// <summary>Does this request complete the step?</summary>
    public virtual bool isPassing(InputRequestID inputID, RequestValue inputvalue) => inputID == key && inputvalue == value;

    /// <summary>May this request pass while the step waits?</summary>
    public bool isPassingOther(InputRequestID inputID, RequestValue inputvalue) =>
        allowAll || AnyPasses(allowCommands, inputID, inputvalue);

    public bool ShowsAction(string action) =>
        action == actionID || action == actionID1 || action == actionID2 || action == actionID3 || action == actionID4;

    public void CallFinish()
    {
        if (callbackEvent.Exists() && callbackEvent.CheckAllFlag())
            callbackEvent.Trigger();
    }

    public RequestCommandSet SetCallbackEvent(MultiMethodScript? multiMethod) => Set(out callbackEvent, multiMethod);

    public RequestCommandSet SetActionIds(string main, string first, string second, string third, string fourth) =>
        SetActionId(main).SetActionId1(first).SetActionId2(second).SetActionId3(third).SetActionId4(fourth);

    public RequestCommandSet SetActionId(string action) => Set(out actionID, action);

    public RequestCommandSet SetActionId1(string action) => Set(out actionID1, action);

    public RequestCommandSet SetActionId2(string action) => Set(out actionID2, action);

    public RequestCommandSet SetActionId3(string action) => Set(out actionID3, action);

    public RequestCommandSet SetActionId4(string action) => Set(out actionID4, action);

    public RequestCommandSet SetIcon1(string icon) => Set(out specifyIcon1, icon);

    public RequestCommandSet SetIcon2(string icon) => Set(out specifyIcon2, icon);

    public void SetDescriptionID1(string textID) => descriptonID1 = textID;

    public void SetDescriptionID2(string textID) => descriptonID2 = textID;

    protected static bool AnyPasses(List<RequestCommandSet> steps, InputRequestID inputID, RequestValue inputvalue)
    {
        foreach (var step in steps)
        {
            if (step.isPassing(inputID, inputvalue))
                return true;
        }
        return false;
    }

    private RequestCommandSet Set<T>(out T field, T newValue)
    {
        field = newValue;
        return this;
    }
}
