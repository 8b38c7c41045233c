/*
 * Carries out an event's camera operations: choosing what to follow, focusing, shaking, zooming
 * and taking pictures. Each takes its parameters from the MethodInfo and passes them to the follow
 * camera, ResizeMan or a capture camera. The captures are coroutines that let a frame pass after
 * their request; the others return at once.
 */
using static Quillpine.ImplementsScript.DioramaScript.EventSettings;

namespace Quillpine.ImplementsScript.DioramaScript;

// The camera, and the pictures taken with it.
public sealed partial class MultiMethodScript
{
    private const float ShakeStopTime = 0.3f;

    /// <summary>
    /// Half the width and height of the view at magnification 1. At magnification 2 the division
    /// below leaves 80 by 45.
    /// </summary>
    private static readonly Vector2 HalfViewUnmagnified = new(160, 90);

    private static FollowCamera Camera => FollowCamera.Main;

    /// <summary>Cuts to the camera's targets, staying inside the room that holds them if the operation names rooms.</summary>
    private static void CameraFocusOn(MethodInfo info)
    {
        // The transform is optional here: without it, without rooms on it, or when FocusOn returns
        // false, the camera centres on its targets.
        var rooms = info.targetTransform.OrNull()?.SceneObject.GetComponent<CameraRooms>();
        if (rooms is null || !rooms.FocusOn(Camera.TargetsMidPoint, HalfViewUnmagnified / ResizeMan.magnification))
            Camera.CenterOnTargets();
    }

    private static void CameraChangeTargetForTransform(MethodInfo info) =>
        Follow(info.targetTransform!, info.cameraOffset, info.cameraSpeed);

    /// <summary>
    /// The object's own offset and the operation's add up: (0, 20) and (5, 0) give (5, 20).
    /// </summary>
    private static void CameraChangeTargetForDiorama(MethodInfo info) =>
        Follow(info.targetDiorama!.Transform, info.targetDiorama.cameraOffset + info.cameraOffset, info.cameraSpeed);

    private static void Follow(Transform target, Vector2 offset, float smoothness)
    {
        Camera.SetSmoothness(smoothness);
        Camera.Follow(target, offset);
    }

    private static void CameraResetTarget(MethodInfo info) => Hal.Instance.Focus(info.cameraSpeed, true);

    private static void CameraShakeOneshot(MethodInfo info) => Camera.Shake(info.clipName);

    private static void CameraShakeStart(MethodInfo info) => Camera.StartConstantShake(info.clipName);

    private static void CameraShakeStop()
    {
        // One-shot and constant shakes are stopped separately, and only the constant one takes a
        // stop time.
        Camera.StopShakes();
        Camera.StopConstantShake(ShakeStopTime);
    }

    /// <summary>
    /// The cameraSpeed field is the tween's first argument here, not the smoothness of following.
    /// </summary>
    private static void CameraZoom(MethodInfo info) => ResizeMan.Instance.SetSizeForTween(info.cameraSpeed, info.duration, info.moveEase);

    private static void CameraResetZoom() => ResizeMan.Instance.SetSize(ResizeMan.DefaultMagnification);

    private static IEnumerator CaptureObject(MethodInfo info)
    {
        var camera = ObjectCaptureCamera.Instance;
        // Without a living object the offset counts from Hal: at (50, 10), an offset of (0, 20)
        // aims at (50, 30).
        if (info.targetDiorama.Exists())
            camera.Take(info.imageKey, info.targetDiorama, info.cameraOffset, ObjectCaptureCamera.REQUEST_CAPTURE);
        else
            camera.Take(info.imageKey, Hal.Instance.Transform.Position2D + info.cameraOffset, ObjectCaptureCamera.REQUEST_CAPTURE);
        yield return null;
    }

    private static IEnumerator CaptureScreen(MethodInfo info)
    {
        ScreenCaptureCamera.Instance.Take(info.imageKey, ScreenCaptureCamera.REQUEST_CAPTURE);
        yield return null;
    }
}
