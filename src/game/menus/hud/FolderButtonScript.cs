namespace Quillpine.ImplementsScript.UI;

/// <summary>A tab of the records, which swaps the page that it is on for its own.</summary>
public sealed class FolderButtonScript : ReleasedButton, IPointerUpHandler, IStringRequestHandler
{
    public string buttonName = "";
    public RegisteredUIID targetUIID = RegisteredUIID.UNKNOWN;

    public void OnPointerUp(PointerEventData eventData) => Receptor.RequestWithString(InputRequestID.BUTTON, buttonName);

    public void RequestWithString(InputRequestID requestKey, string requestValue)
    {
        if (requestValue != buttonName || Receptor.GetLockPattern() != RequestLockPatternID.MEMORY)
            return;

        selected = true;
        Panels.ChangeScreen(parentUIID, targetUIID);
    }

    protected override void Listen() => Requests.AddString(this, InputRequestID.BUTTON);
}
