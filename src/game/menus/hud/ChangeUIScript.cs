/*
 * Turns a tap or an input request into the opening, closing or swapping of screens. A tap does not
 * act by itself: it sends the request through the receptor, so that it meets the same checks in
 * Press as a key does. The kind of inputRequestID settles both how the request is sent and how it
 * is listened for.
 */
namespace Quillpine.ImplementsScript.UI;

/// <summary>A button that opens, closes or swaps screens, when it is tapped or when its request arrives.</summary>
public sealed class ChangeUIScript : ReleasedButton, IPointerUpHandler, IVoidRequestHandler, IStringRequestHandler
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

    public bool isPauseOnOpen;

    /// <summary>
    /// Sending and listening both ask here, so they cannot disagree. An ID missing from this list
    /// travels with buttonName as its value.
    /// </summary>
    private bool IsVoidKind =>
        inputRequestID is InputRequestID.OK or InputRequestID.EXIT or InputRequestID.BACK or InputRequestID.CONFIG or InputRequestID.LOG;

    public void OnPointerUp(PointerEventData eventData)
    {
        if (IsVoidKind)
            Receptor.Request(inputRequestID, false);
        else
            Receptor.RequestWithString(inputRequestID, buttonName);
    }

    public void Request(InputRequestID requestKey, bool isLoop) => Press();

    public void RequestWithString(InputRequestID requestKey, string requestValue)
    {
        if (requestValue == buttonName)
            Press();
    }

    protected override void Listen()
    {
        if (IsVoidKind)
            Requests.AddVoid(this, inputRequestID);
        else
            Requests.AddString(this, inputRequestID);
    }

    protected override void DCReset()
    {
        base.DCReset();
        simpleAnimation?.Rewind(selectAnimationClipName);
    }

    protected override void DCStartOnDisable(bool isCancel)
    {
        // Only a button that was itself pressed plays its clip; one whose screen closes for
        // another reason stays still.
        if (selected)
            simpleAnimation?.Play(selectAnimationClipName);
        base.DCStartOnDisable(isCancel);
    }

    private void Press()
    {
        if (!IsValid || Receptor.GetLockPattern() != lockPattern || Hal.Find() is { isSuicide: true })
            return;
        // Must be set before the panels change, because the disabling that follows reads it, here
        // and in the base class.
        selected = true;
        if (isPauseOnOpen)
            FCMonoBehaviourController.Instance.AllPause();

        // One UNKNOWN side means a plain close or a plain open; with both IDs given, the screens
        // are swapped.
        if (toScreenUIID == RegisteredUIID.UNKNOWN)
            Panels.ChangeActive(killScreenUIID, false);
        else if (killScreenUIID == RegisteredUIID.UNKNOWN)
            Panels.ChangeActive(toScreenUIID, true);
        else
            Panels.ChangeScreen(killScreenUIID, toScreenUIID);
    }
}
