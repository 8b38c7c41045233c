namespace Quillpine.ImplementsScript.CaptureSystem;

/// <summary>
/// Turns the view of the camera on its object into pictures. It holds one request, which a later one replaces, and serves it
/// right after the camera's next render: after all the logic of the frame in which it was left.
/// </summary>
public abstract class CaptureCamera<T> : NCSingletonMonoBehaviour<T> where T : CaptureCamera<T>
{
    public const int CAPTURE_WIDTH = 256;
    public const int CAPTURE_HEIGHT = 144;
    public const int REQUEST_NONE = 0;

    /// <summary>The picture goes into an image slot.</summary>
    public const int REQUEST_CAPTURE = 1;

    public int takeRequest { get; private set; }
    public SaveIDWithImageValue targetSaveID { get; private set; }

    /// <summary>The request that makes the picture a memory.</summary>
    protected abstract int MemoryRequest { get; }

    private Camera Camera => field ??= GetComponent<Camera>()!;

    public void Take(SaveIDWithImageValue saveID, Vector2 targetPosition, int requestType)
    {
        MoveTo(targetPosition);
        Leave(saveID, requestType);
    }

    public void Take(SaveIDWithImageValue saveID, NCDioramaMonoBehaviour targetObject, int requestType) =>
        Take(saveID, targetObject, Vector2.Zero, requestType);

    public void Take(SaveIDWithImageValue saveID, NCDioramaMonoBehaviour targetObject, Vector2 offset, int requestType) =>
        Take(saveID, targetObject.GetCameraPosition() + offset, requestType);

    /// <summary>Takes a memory at the object's camera position, or at Hal when there is no object.</summary>
    public void TakeMemory(SaveIDWithImageValue saveID, NCDioramaMonoBehaviour? targetObject, Vector2 offset = default)
    {
        var position = targetObject.Exists() ? targetObject.GetCameraPosition() : Hal.Instance.Transform.Position2D;
        Take(saveID, position + offset, MemoryRequest);
    }

    /// <summary>The middle of the view that has just been rendered.</summary>
    public PixelImage CaptureScreenshot(int width, int height) => Camera.ReadPixels(width, height);

    protected override void OnEnable() => Camera.Rendered += OnPostRender;

    protected override void OnDisable() => Camera.Rendered -= OnPostRender;

    protected abstract void MoveTo(Vector2 position);

    protected void Leave(SaveIDWithImageValue saveID, int requestType)
    {
        (targetSaveID, takeRequest) = (saveID, requestType);
        Camera.RequestRender(new Vector2(CAPTURE_WIDTH, CAPTURE_HEIGHT));
    }

    protected virtual void Serve(int request)
    {
        if (request == REQUEST_CAPTURE)
            NoSceneSaveData.Instance.setImageValue(targetSaveID, Capture());
        else if (request == MemoryRequest)
            MemoryPocket.Instance.SetNewMemory(targetSaveID, Capture());
    }

    protected PixelImage Capture() => CaptureScreenshot(CAPTURE_WIDTH, CAPTURE_HEIGHT);

    private void OnPostRender()
    {
        var request = takeRequest;
        takeRequest = REQUEST_NONE;
        if (request != REQUEST_NONE)
            Serve(request);
    }
}
