namespace Quillpine.ImplementsScript.InputServers;

/// <summary>A stick that appears wherever a pointer goes down on its area. A right click there means Back.</summary>
public sealed class FloatingJoystick : Joystick, IPointerDownHandler, IDragHandler, IPointerUpHandler, IVoidRequestHandler
{
    /// <summary>Pointer positions are divided by this.</summary>
    public float scale = 1;

    /// <summary>A short tap, or a second finger or button during a drag, means OK.</summary>
    public bool isUseTapRequest;

    private const int NO_USE_POINTER = -65535;
    private const float TapSeconds = 0.2f;
    private const float TapReach = 0.5f;

    private Vector2 joystickCenter;
    private int pointerID = NO_USE_POINTER;
    private float lastTapTime;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (pointerID != NO_USE_POINTER)
        {
            if (isUseTapRequest)
                InputReceptor.Instance.Request(InputRequestID.OK);
        }
        else if (eventData.Button == PointerButton.Right)
        {
            InputReceptor.Instance.Request(InputRequestID.BACK);
        }
        else
        {
            (pointerID, joystickCenter, lastTapTime) = (eventData.PointerId, eventData.Position / scale, Time.Now);
            background.SceneObject.SetActive(true);
            background.AnchoredPosition = Floor(joystickCenter);
            Deflect(Vector2.Zero);
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.PointerId == pointerID)
            Deflect((eventData.Position / scale) - joystickCenter);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.PointerId != pointerID)
            return;

        // A quick flick is a step in a menu, and must not also confirm what it has just selected.
        var isTap = Time.Now - lastTapTime < TapSeconds && inputVector.Length() < TapReach;
        Release();
        if (isUseTapRequest && isTap && !eventData.IsUsed)
            InputReceptor.Instance.Request(InputRequestID.OK);
    }

    /// <summary>Input has been locked: the stick must not stay pushed across the lock.</summary>
    public void Request(InputRequestID requestKey, bool isLoop) => Release();

    protected override void Start()
    {
        Release();
        InputReceptor.Instance.AddVoidHandler(InputRequestID.INVALID_POINTER, this);
    }

    private void Release()
    {
        pointerID = NO_USE_POINTER;
        background.SceneObject.SetActive(false);
        Deflect(Vector2.Zero);
    }
}
