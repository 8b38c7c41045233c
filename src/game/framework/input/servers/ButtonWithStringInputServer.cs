namespace Quillpine.ImplementsScript.InputServers;

/// <summary>An on-screen button that sends a request with a text when it is let go.</summary>
public sealed class ButtonWithStringInputServer : NCMonoBehaviour, IPointerUpHandler
{
    public InputRequestID inputRequestID = InputRequestID.BUTTON;
    public string requestValue = "";

    public void OnPointerUp(PointerEventData eventData)
    {
        Trace("onPointerUP " + SceneObject.Name);
        InputReceptor.Instance.RequestWithString(inputRequestID, requestValue);
    }
}
