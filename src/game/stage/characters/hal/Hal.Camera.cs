namespace Quillpine.ImplementsScript.Charctors;

public sealed partial class Hal
{
    /// <summary>The smoothness with which the camera ordinarily follows him.</summary>
    public const float FollowSpeed = 0.15f;

    private const float LookReachX = 92, LookReachY = 72;
    private static readonly Rect FollowWindow = new(0, 0, 0.1f, 0.1f);

    /// <summary>The camera offset of the object being searched, kept from its action menu to the end of its event.</summary>
    public Vector2 lastDioramaOffset { get; set; }

    /// <summary>Has the camera follow him alone.</summary>
    public void Focus(float speed, bool isReset)
    {
        var camera = FollowCamera.Main;
        camera.Follow(Transform, new Vector2(0, isReset ? footCollider.cameraOffsetY : 0));
        camera.SetSmoothness(speed);
        camera.Window = isReset ? FollowWindow : default;
    }

    public void ResetOffset()
    {
        if (FollowCamera.Main.Targets is [var first, ..])
            first.Offset = lastDioramaOffset;
    }

    private void LookAround()
    {
        var receptor = InputReceptor.Instance;
        if (isBlueShoesWait || isInputBlocking)
            return;
        if (receptor.isLockRequest(InputRequestID.CAMERA_X) || receptor.isLockRequest(InputRequestID.CAMERA_Y))
            return;
        if (FollowCamera.Main.Targets is [var first, ..] && first.Transform == Transform)
            first.Offset = new(inputbox.cameraOffsetX * LookReachX, (inputbox.cameraOffsetY * LookReachY) + footCollider.cameraOffsetY);
    }
}
