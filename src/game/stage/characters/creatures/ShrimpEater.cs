using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Charctors;

/// <summary>A creature that learns of every shrimp that lands, and walks along a level line to whatever it wants.</summary>
public abstract class ShrimpEater() : Creature("LEFT_IDLE")
{
    /// <summary>Units a physics step.</summary>
    public float speed = 0.5f;

    /// <summary>The landed shrimps that it knows of.</summary>
    protected List<Transform> shrimpPaths { get; } = [];

    /// <summary>The signed length of a step while a walk state is current.</summary>
    protected float moveX { get; set; }

    public override void OnStateEnter(CharactorState state, SceneObject sender)
    {
        if (state == DESTROY && sender.Tag == ShrimpScript.Tag && shrimpPaths.Remove(sender.Transform))
            Trace("Shrimp Remove");
    }

    public override void OnStateExit(CharactorState state, SceneObject sender)
    {
        if (state == SHRIMP_FALL)
            shrimpPaths.Add(sender.Transform);
    }

    /// <summary>The nearest in x of the places within a scope and, if given, a range; the earlier of two that are equally near.</summary>
    protected Transform? Nearest(
        List<Transform> places, float scopeX, float scopeY, float after = float.NegativeInfinity, float upTo = float.PositiveInfinity)
    {
        Transform? nearest = null;
        foreach (var place in places)
        {
            if (!place.Exists() || place.Position.X <= after || place.Position.X > upTo)
                continue;
            var distance = Vector2.Abs(place.Position2D - Transform.Position2D);
            if (distance.Y < scopeY && distance.X < scopeX)
                (nearest, scopeX) = (place, distance.X);
        }
        return nearest;
    }

    /// <summary>Aims its next step at a place. If that lies within the step, it stands there at once and the answer is true.</summary>
    protected bool Reach(Transform place)
    {
        var (position, goal) = (Transform.Position, place.Position.X);
        moveX = goal < position.X ? -speed : speed;
        if (MathF.Abs(goal - position.X) > speed)
            return false;
        Transform.Position = position with { X = goal };
        moveX = 0;
        return true;
    }

    protected void Swallow(Transform shrimp)
    {
        shrimp.SceneObject.GetComponent<ShrimpScript>()?.Eaten(SceneObject);
        shrimpPaths.Remove(shrimp);
    }
}
