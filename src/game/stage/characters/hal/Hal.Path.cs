using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Charctors;

// Scripted paths: the only way into another depth plane, or up a ladder.
public sealed partial class Hal
{
    private const string LadderTag = "Ladder";

    /// <summary>Depth and ladder steps are whole units, so a node that lies between two of them counts from the nearer.</summary>
    private const float HalfStep = 0.5f;

    private readonly List<Transform> paths = [];

    /// <summary>No scripted path is pending.</summary>
    public bool isArrival => paths.Count == 0;

    /// <summary>Walks him through the nodes; each is served in the order x, then depth, then (on a ladder) y.</summary>
    public void SetMovePath(IEnumerable<Transform> movePaths, float speed)
    {
        paths.Clear();
        paths.AddRange(movePaths);
        if (!isArrival)
            this.speed = speed;
    }

    public bool IsArrival() => isArrival;

    private void AutoTrace()
    {
        var node = paths[0];
        if (!node.Exists())
            LeaveNode();
        else if (Reach(node.Position.X))
            SettleOn(node);
        else if (footCollider.isGround)
            WalkOn();
        else
            Trigger(HAL_CANCEL);
    }

    private void SettleOn(Transform node)
    {
        var left = node.Position - Transform.Position;
        if (MathF.Abs(left.Z) > HalfStep)
        {
            Trigger(left.Z < 0 ? HAL_FRONT_WALK : HAL_BACK_WALK);
        }
        else if (node.SceneObject.Tag == LadderTag && MathF.Abs(left.Y) > HalfStep)
        {
            rigidbody2d.isKinematic = true;
            Trigger(left.Y < 0 ? HAL_LADDER_DOWN : HAL_LADDER_UP);
        }
        else
        {
            FixedAutoTracePosition(node);
        }
    }

    private void FixedAutoTracePosition(Transform node)
    {
        // The ground that he leaves would otherwise pull him back to its depth before he has touched the new one.
        if (node.SceneObject.Layer != GetFootLayer())
            footCollider.isForceZ = false;
        EnterPlane(node.SceneObject.Layer);
        LeaveNode();
    }

    private void LeaveNode()
    {
        Trigger(HAL_CANCEL);
        rigidbody2d.isKinematic = false;
        paths.RemoveAt(0);
        if (isArrival)
            speed = defaultSpeed;
    }
}
