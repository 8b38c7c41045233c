namespace Quillpine.ImplementsScript.InputServers;

/// <summary>For a backdrop that keeps taps from the stick's area: a right click on it still means Back.</summary>
public sealed class RightClickInputServer : NCMonoBehaviour, IPointerDownHandler
{
    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Right)
            InputReceptor.Instance.Request(InputRequestID.BACK);
    }
}
