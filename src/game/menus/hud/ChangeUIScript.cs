namespace Quillpine.ImplementsScript.UI;

/// <summary>A button that opens, closes or swaps screens, when it is tapped or when its request arrives.</summary>
public sealed class ChangeUIScript : DCMoveUI, IPointerUpHandler, IVoidRequestHandler, IStringRequestHandler
{
    public SpriteAnimator? simpleAnimation;
    public string selectAnimationClipName = "";
    public InputRequestID inputRequestID = InputRequestID.BACK;

    /// <summary>The value that the request must carry, if it is of a kind that carries one.</summary>
    public string buttonName = "";

    public RegisteredUIID killScreenUIID = RegisteredUIID.UNKNOWN;
    public RegisteredUIID toScreenUIID = RegisteredUIID.UNKNOWN;

    /// <summary>The one pattern under which the button acts.</summary>
    public RequestLockPatternID lockPattern = RequestLockPatternID.NOCHANGE;

    /// <summary>The button stays away until this flag is set.</summary>
    public SaveIDWithBoolValue releaseKey;

    public bool isPauseOnOpen;

    private bool released;
    private bool selected;

    private bool IsVoidKind =>
        inputRequestID is InputRequestID.OK or InputRequestID.EXIT or InputRequestID.BACK or InputRequestID.CONFIG or InputRequestID.LOG;

    public void OnPointerUp(PointerEventData eventData)
    {
        if (IsVoidKind)
            InputReceptor.Instance.Request(inputRequestID, false);
        else
            InputReceptor.Instance.RequestWithString(inputRequestID, buttonName);
    }

    public void Request(InputRequestID requestKey, bool isLoop) => Press();

    public void RequestWithString(InputRequestID requestKey, string requestValue)
    {
        if (requestValue == buttonName)
            Press();
    }

    protected override void DCReset()
    {
        base.DCReset();
        selected = false;
        simpleAnimation?.Rewind(selectAnimationClipName);
        released |= releaseKey == SaveIDWithBoolValue.UNSET || NoSceneSaveData.Instance.getBoolValue(releaseKey);
    }

    protected override void DCStartOnEnable(bool isCancel)
    {
        base.DCStartOnEnable(isCancel);
        if (!released)
        {
            SetDCActive(false);
            SceneObject.SetActive(false);
        }
        else if (IsVoidKind)
        {
            Requests.AddVoid(this, inputRequestID);
        }
        else
        {
            Requests.AddString(this, inputRequestID);
        }
    }

    protected override void DCStartOnDisable(bool isCancel)
    {
        if (selected)
        {
            setPositionLock(true);
            simpleAnimation?.Play(selectAnimationClipName);
        }
        base.DCStartOnDisable(isCancel);
    }

    private void Press()
    {
        if (!IsValid || InputReceptor.Instance.GetLockPattern() != lockPattern || Hal.Find() is { isSuicide: true })
            return;
        selected = true;
        if (isPauseOnOpen)
            FCMonoBehaviourController.Instance.AllPause();

        var panels = DCMonoBehaviourController.Instance;
        if (toScreenUIID == RegisteredUIID.UNKNOWN)
            panels.ChangeActive(killScreenUIID, false);
        else if (killScreenUIID == RegisteredUIID.UNKNOWN)
            panels.ChangeActive(toScreenUIID, true);
        else
            panels.ChangeScreen(killScreenUIID, toScreenUIID);
    }
}
