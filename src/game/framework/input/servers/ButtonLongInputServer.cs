namespace Quillpine.ImplementsScript.InputServers;

/// <summary>A button, on screen or on a device, that must be held for a while. From then on it sends its request every frame.</summary>
public sealed class ButtonLongInputServer : FCMonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public InputRequestID inputRequestID = InputRequestID.OK;
    public string action = "";
    public float duration = 3;

    /// <summary>Told how much of the duration has passed.</summary>
    public Material? targetMaterial;

    private const string Intensity = "_Intensity";

    private float lastPressTime;
    private bool press;

    public void Press() => (press, lastPressTime) = (true, Time.Now);

    public void OnPointerDown(PointerEventData eventData) => Press();

    public void OnPointerUp(PointerEventData eventData) => Release();

    public override void FCUpdate()
    {
        var player = InputHub.Current.Players[0];
        if (player.WasPressed(action))
            Press();
        if (player.WasReleased(action))
            Release();
        if (!press)
            return;

        var held = Time.Now - lastPressTime;
        if (!InputReceptor.Instance.isLockRequest(inputRequestID))
            targetMaterial?.SetFloat(Intensity, held / duration);
        if (held > duration)
            InputReceptor.Instance.Request(inputRequestID);
    }

    /// <summary>A hidden button never hears of its release, and would fire the moment that it is shown again.</summary>
    protected override void OnDisable() => Release();

    private void Release()
    {
        press = false;
        targetMaterial?.SetFloat(Intensity, 0);
    }
}
