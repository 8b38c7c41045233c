namespace Quillpine.ImplementsScript.DioramaScript;

/// <summary>Slides an element of the interface to one of a list of points.</summary>
public sealed class PathMoveScript : FCMonoBehaviour
{
    public List<PathPoint> points = [];

    /// <summary>Starts for a point from wherever the element is, also in the middle of another slide.</summary>
    public void Move(int target)
    {
        if (points.ElementAtOrDefault(target) is not { } goal)
        {
            Log.Error($"{this} has no point {target}.");
            return;
        }
        Tweens.Kill(this);
        var end = new Vector3(goal.point, Transform.LocalPosition.Z);
        if (goal.duration > 0)
            Transform.TweenLocalPosition(end, goal.duration).SetEase(goal.ease).SetId(this);
        else
            Transform.LocalPosition = end;
    }

    public sealed class PathPoint
    {
        public Vector2 point;
        public Ease ease;
        public float duration;
    }
}
