namespace Quillpine.ImplementsScript.Screens;

/// <summary>Buttons side by side. It listens for left and right while it is open, and leaves the moving to their own links.</summary>
public sealed class ButtonGroup : DCMonoBehaviour, IVoidRequestHandler
{
    public void Request(InputRequestID requestKey, bool isLoop) { }

    protected override void DCEndOnEnable() => Requests.AddVoid(this, InputRequestID.LEFT, InputRequestID.RIGHT);

    protected override void DCStartOnDisable(bool isCancel) => Requests.Clear();
}
