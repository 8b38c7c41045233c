/*
 * Registers with the InputReceptor for six axes at the start; from then on each value passed along
 * overwrites the property of its axis. Nothing fades by itself: a value stays until the next one
 * arrives or, for the first player's stick, until ReleaseAxes zeroes it.
 */
using static Quillpine.BaseScripts.InputSystem.InputRequestID;

namespace Quillpine.BaseScripts.InputSystem;

/// <summary>The last admitted value of each axis, for those who poll. An axis that is locked keeps its last value.</summary>
public sealed class InputRequestBuffer : FCSingletonMonoBehaviour<InputRequestBuffer>, IFloatRequestHandler
{
    public float axisX { get; private set; }
    public float axisY { get; private set; }
    public float axisX_2P { get; private set; }
    public float axisY_2P { get; private set; }
    public float cameraOffsetX { get; private set; }
    public float cameraOffsetY { get; private set; }

    /// <summary>Forgets where the first player holds his stick.</summary>
    public void ReleaseAxes() => axisX = axisY = 0;

    public override void FCStart()
    {
        // Each axis listed here needs its case in RequestWithFloat, or its values are ignored.
        foreach (var axis in new[] { AXIS_X, AXIS_Y, AXIS_X_2P, AXIS_Y_2P, CAMERA_X, CAMERA_Y })
            InputReceptor.Instance.AddFloatHandler(axis, this);
    }

    /// <summary>
    /// The receptor calls this after its owner, lock and tutorial checks. If axisX is 0.5 and a
    /// locked 0 is dropped there, axisX still reads 0.5.
    /// </summary>
    public void RequestWithFloat(InputRequestID requestKey, float requestValue)
    {
        switch (requestKey)
        {
            case AXIS_X:
                axisX = requestValue;
                break;
            case AXIS_Y:
                axisY = requestValue;
                break;
            case AXIS_X_2P:
                axisX_2P = requestValue;
                break;
            case AXIS_Y_2P:
                axisY_2P = requestValue;
                break;
            case CAMERA_X:
                cameraOffsetX = requestValue;
                break;
            case CAMERA_Y:
                cameraOffsetY = requestValue;
                break;
        }
    }
}
