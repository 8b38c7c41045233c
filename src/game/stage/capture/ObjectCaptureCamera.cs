namespace Quillpine.ImplementsScript.CaptureSystem;

/// <summary>A small second camera that captures any point of the stage while the player's view stays where it is.</summary>
public sealed class ObjectCaptureCamera : CaptureCamera<ObjectCaptureCamera>
{
    public const int CAMERA_WIDTH = 256;
    public const int CAMERA_HEIGHT = 144;
    public const int REQUEST_CAPTURE_MEMORY = 2;

    protected override int MemoryRequest => REQUEST_CAPTURE_MEMORY;

    public void TakeMemory(SaveIDWithImageValue saveID, Vector2 targetPosition) => Take(saveID, targetPosition, REQUEST_CAPTURE_MEMORY);

    protected override void MoveTo(Vector2 position) => Transform.Position2D = position;

    protected override void Serve(int request)
    {
        Trace($"take picture! rendering...{targetSaveID}");
        base.Serve(request);
    }
}
