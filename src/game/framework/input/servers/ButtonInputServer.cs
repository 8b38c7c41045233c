namespace Quillpine.ImplementsScript.InputServers;

/// <summary>An on-screen button that sends a request when it is let go.</summary>
public sealed class ButtonInputServer : NCMonoBehaviour, IPointerUpHandler
{
    public InputRequestID inputRequestID = InputRequestID.OK;

    public void OnPointerUp(PointerEventData eventData) => InputReceptor.Instance.Request(inputRequestID);
}
