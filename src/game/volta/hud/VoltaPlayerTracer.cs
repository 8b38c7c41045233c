namespace Quillpine.Volta;

/// <summary>Trails a target, closing half the gap each frame.</summary>
public sealed class VoltaPlayerTracer : FCMonoBehaviour
{
    public Transform target = null!;

    public override void FCUpdate()
    {
        var nextPos = Vector2.Lerp(Transform.Position2D, target.Position2D, 0.5f);
        Transform.Position2D = nextPos;
    }
}
