/*
 * Turns the player's input into a horizontal speed and a motion, unless something blocks it.
 * Controll first gives way to a scene change, isBlueShoesWait and the input block, then sets moveX
 * and triggers the state that StateFor picks. Of the block's three flags, isInputBlocking is the
 * one that Controll obeys; isDelayBlocking marks a timed block, and isInputBlockingRequest holds
 * what EndBlocking restores.
 */
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Charctors;

// Walking at the player's command, and what blocks it.
public sealed partial class Hal
{
    private const float WalkThreshold = 0.2f;
    private const float TurnThreshold = 0.1f;
    private const float LookThreshold = 0.5f;
    private const float ForcedWalkBias = 1.5f, ForcedWalkFastest = -1, ForcedWalkSlowest = -0.5f;

    private bool isInputBlocking;

    /// <summary>The block to restore when the timed one ends.</summary>
    private bool isInputBlockingRequest;

    private bool isDelayBlocking;

    public void Freeze()
    {
        SetBlocking(true);
        inputbox.ReleaseAxes();
        Trigger(HAL_CANCEL);
    }

    public void Melt() => SetBlocking(false);

    /// <summary>Sets the input block or, while a timed block runs, what will follow it.</summary>
    public void ChangeEnable(bool enable)
    {
        // Whatever the parameter's name suggests, true blocks the input and false frees it.
        if (isDelayBlocking)
            isInputBlockingRequest = enable;
        else
            isInputBlocking = enable;
    }

    public void SetBlockingTime(float time)
    {
        // A second call during a timed block is ignored, so neither the running time nor the
        // remembered value changes.
        if (isDelayBlocking)
            return;
        isInputBlockingRequest = isInputBlocking;
        isInputBlocking = isDelayBlocking = true;
        Invoke(EndBlocking, time);
    }

    public void EndBlocking()
    {
        isDelayBlocking = false;
        isInputBlocking = isInputBlockingRequest;
    }

    public void SetSpeed(float speed)
    {
        this.speed = speed;
        // Keeps the animation in step with the pace: twice defaultSpeed gives twice the default
        // animation speed.
        walkAnimationSpeeed = speed / defaultSpeed * defaultAnimationSpeeed;
    }

    public void ResetSpeed() => SetSpeed(defaultSpeed);

    // A timed block that began inside an event must not bring the event's freeze back after it has ended.
    private void SetBlocking(bool isBlocking) => isInputBlocking = isInputBlockingRequest = isBlocking;

    private void Controll()
    {
        if (NoSceneSaveData.Instance.getBoolValue(SaveIDWithBoolValue.SCENE_CHANGING))
            return;
        if (isBlueShoesWait)
        {
            moveX = 0;
            return;
        }
        if (footCollider.isForceZ)
            Transform.Position = Transform.Position with { Z = footCollider.forceZ };
        if (isInputBlocking)
        {
            Trigger(HAL_CANCEL);
            return;
        }

        var axisX = inputbox.axisX;
        // The forced walk goes left and the player can only slow it: axis 1 gives -0.5, and axis 0
        // gives -1.5, clamped to -1. The speed field plays no part in it.
        moveX = isSuicide ? Maths.Clamp(axisX - ForcedWalkBias, ForcedWalkFastest, ForcedWalkSlowest) : axisX * speed;
        var isGateShut = InputReceptor.Instance.isLockRequest(InputRequestID.AXIS_X, axisX);
        Trigger(isGateShut ? HAL_CANCEL : StateFor(isSuicide ? -1 : axisX));
    }

    /// <summary>
    /// The first arm that fits wins, so sideways input outranks the camera offsets, and these
    /// outrank vertical input. An axisX of -0.15 only turns him left, -0.3 walks, and 0.05 leaves
    /// the choice to the later arms.
    /// </summary>
    private CharactorState StateFor(float axisX) =>
        (axisX, cameraX: inputbox.cameraOffsetX, cameraY: inputbox.cameraOffsetY, inputbox.axisY) switch
        {
            { axisX: < -WalkThreshold } => HAL_LEFT_WALK,
            { axisX: < -TurnThreshold } => HAL_LEFT_IDLE,
            { axisX: > WalkThreshold } => HAL_RIGHT_WALK,
            { axisX: > TurnThreshold } => HAL_RIGHT_IDLE,
            { cameraX: < -LookThreshold } => HAL_LEFT_IDLE,
            { cameraX: > LookThreshold } => HAL_RIGHT_IDLE,
            { cameraY: < -LookThreshold } => HAL_FRONT_IDLE,
            { cameraY: > LookThreshold } => HAL_BACK_IDLE,
            { axisY: < -WalkThreshold } => HAL_FRONT_IDLE,
            { axisY: > WalkThreshold } => HAL_BACK_IDLE,
            _ => HAL_CANCEL,
        };
}
