namespace Quillpine.ImplementsScript.InputServers;

/// <summary>A click or a tap, wherever it lands, counts as any key.</summary>
public sealed class PointerInputServer : FCMonoBehaviour
{
    public override void FCUpdate()
    {
        var hub = InputHub.Current;
        if (hub.Mouse.WasReleased(MouseButton.Left) || hub.TouchScreen.Touches is [{ Phase: TouchPhase.Ended }, ..])
            InputReceptor.Instance.Request(InputRequestID.ANYKEY);
    }
}
