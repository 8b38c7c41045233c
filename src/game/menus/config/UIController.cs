namespace Quillpine.ImplementsScript.Screens;

/// <summary>Moves the selection of the settings screen, and presses the selected widget with the OK key.</summary>
public sealed class UIController : DCMonoBehaviour, IVoidRequestHandler
{
    public SelectableUIScript defaultStart = null!;

    private InputPlayer? player;

    /// <summary>The widget that OK went down on.</summary>
    private SelectableUIScript? pressed;

    public override void FCAwake()
    {
        base.FCAwake();
        isStartOnly = false;
    }

    // The device is read directly, for a request only tells of the release.
    public override void FCUpdate()
    {
        if (player is null)
            return;

        // Under the quit dialog, OK is the dialog's.
        var target = InputReceptor.Instance.GetLockPattern() == RequestLockPatternID.CONFIG ? SelectableUIScript.currentSelect : null;
        if (player.WasReleased("OK"))
        {
            if (pressed == target)
                target?.Release();
            else
                pressed?.UpdateFace();
            pressed = null;
        }
        else if (player.WasPressed("OK"))
        {
            pressed = target;
            pressed?.Press();
        }
    }

    public void Request(InputRequestID requestKey, bool isLoop)
    {
        if (SelectableUIScript.currentSelect is not { } widget)
            return;
        (string Name, Action Go) move = requestKey switch
        {
            InputRequestID.UP => ("Up", widget.Up),
            InputRequestID.DOWN => ("Down", widget.Down),
            InputRequestID.LEFT => ("Left", widget.Left),
            _ => ("Right", widget.Right),
        };
        Trace(move.Name);
        move.Go();
    }

    protected override void DCEndOnEnable()
    {
        defaultStart.Select(SelectableUIScript.InDirect.SELF);
        Requests.AddVoid(this, InputRequestID.LEFT, InputRequestID.UP, InputRequestID.RIGHT, InputRequestID.DOWN);
        player = InputHub.Current.Players[0];
    }

    protected override void DCEndOnDisable() => (player, pressed) = (null, null);
}
