/*
 * Reads the on-screen stick every frame and passes it to the InputReceptor under one input ID.
 * Both axes are sent even at zero, to the camera or the movement pair depending on IsCameraMode.
 * With useDirectButton set, a far push also sends a plain direction request.
 */
using static Quillpine.BaseScripts.InputSystem.InputRequestID;

namespace Quillpine.ImplementsScript.InputServers;

/// <summary>Turns the on-screen stick into axis values, and optionally into single steps for menus.</summary>
public sealed class VirtualJoystickInputServer : FCMonoBehaviour
{
    public Joystick joystick = null!;

    /// <summary>Also sends a direction request each time the stick is pushed far out.</summary>
    public bool useDirectButton;

    private const string inputID = "TOUCH";
    private const float DirectionThreshold = 0.75f;
    private const int CameraFingers = 3;

    private bool directed;

    private static bool IsCameraMode =>
        InputHub.Current is var hub
        && (hub.Mouse.IsHeld(MouseButton.Right) || hub.Mouse.IsHeld(MouseButton.Middle) || hub.TouchScreen.Touches.Count >= CameraFingers);

    public override void FCUpdate()
    {
        var receptor = InputReceptor.Instance;
        var (x, y) = (joystick.Horizontal, joystick.Vertical);
        // A centred stick does not ask for the lock, though its zero is still sent below.
        if (x != 0)
            receptor.ChangeLockWithID(AXIS_X, inputID);
        if (y != 0)
            receptor.ChangeLockWithID(AXIS_Y, inputID);

        var looking = IsCameraMode;
        receptor.RequestWithFloat(looking ? CAMERA_X : AXIS_X, x, inputID);
        receptor.RequestWithFloat(looking ? CAMERA_Y : AXIS_Y, y, inputID);

        if (!useDirectButton)
            return;
        var direction = DirectionOf(x, y);
        // Holding x at 0.9 sends RIGHT once; the stick must come back within the threshold before
        // another direction is sent.
        if (direction is not null && !directed)
            receptor.Request(direction.Value);
        directed = direction is not null;
    }

    /// <summary>
    /// X is tested first, so (0.8, 0.9) gives RIGHT, not UP.
    /// </summary>
    private static InputRequestID? DirectionOf(float x, float y) => (x, y) switch
    {
        ( > DirectionThreshold, _) => RIGHT,
        ( < -DirectionThreshold, _) => LEFT,
        (_, > DirectionThreshold) => UP,
        (_, < -DirectionThreshold) => DOWN,
        _ => null,
    };
}
