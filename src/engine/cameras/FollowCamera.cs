using Quillpine.Engine.Graphics;

namespace Quillpine.Engine.Cameras;

/// <summary>Moves the <see cref="Cameras.Camera"/> on its object after its targets, within rooms or along rails, on whole pixels.</summary>
public sealed partial class FollowCamera : Component
{
    /// <summary>Roughly the seconds that it lags behind, on each axis; 0 is rigid.</summary>
    public Vector2 smoothness = new(0.15f);

    private readonly List<CameraTarget> targets = [];
    private FollowAxis x;
    private FollowAxis y;

    /// <summary>The middle of the window, which the targets push along.</summary>
    private Vector2 focus;

    private bool wasMovedThisTick;

    /// <summary>The world's follow camera, from the moment it wakes; null when there is none.</summary>
    public static FollowCamera Main => Stage.Main!;

    public Camera Camera => field ??= GetComponent<Camera>() ?? throw new InvalidOperationException($"{this} needs a camera.");

    public IReadOnlyList<CameraTarget> Targets
    {
        get
        {
            targets.RemoveAll(static target => target.Transform.IsDestroyed);
            return targets;
        }
    }

    /// <summary>The mean of the targets' places with their offsets; without targets, the camera's own place.</summary>
    public Vector2 TargetsMidPoint
    {
        get
        {
            if (Targets.Count == 0)
                return Position;
            var sum = Vector2.Zero;
            foreach (var target in targets)
                sum += target.Transform.Position2D + target.Offset;
            return sum / targets.Count;
        }
    }

    /// <summary>Where the targets move without moving the camera: its centre's offset and its size, as parts of the view.</summary>
    public Rect Window { get; set; }

    /// <summary>The camera position at which every <see cref="ParallaxLayer"/> is drawn where it stands.</summary>
    public Vector3 ParallaxRoot { get; set; }

    private static CameraSystem Stage => World.Current.System<CameraSystem>();

    private Vector2 Position => new(x.Position, y.Position);

    /// <summary>Where the camera's middle is gliding to, within its room, or null when it follows nothing.</summary>
    public Vector2? Heading => FindGoal() is var (goal, _) ? KeepInRoom(goal) : null;

    public void SetSmoothness(float seconds) => smoothness = new Vector2(seconds);

    public void AddTarget(Transform target, Vector2 offset = default)
    {
        targets.Add(new CameraTarget(target, offset));
        focus = TargetsMidPoint;
    }

    public void RemoveAllTargets() => targets.Clear();

    /// <summary>Follows this target and no other.</summary>
    public void Follow(Transform target, Vector2 offset = default)
    {
        RemoveAllTargets();
        AddTarget(target, offset);
    }

    public void CenterOnTargets()
    {
        var midPoint = TargetsMidPoint;
        if (targets.Count > 0)
            FindRoom(targets[0].Transform.Position2D, atOnce: true);
        MoveInstantly(KeepInRoom(midPoint));
    }

    /// <summary>Puts the camera there and holds it for this tick, so that a capture shows exactly that place.</summary>
    public void MoveInstantly(Vector2 position)
    {
        x.Jump(position.X);
        y.Jump(position.Y);
        focus = targets.Count > 0 ? TargetsMidPoint : position;
        wasMovedThisTick = true;
        Transform.Position2D = PixelGrid.Snap(position);
    }

    internal void Step(float deltaTime)
    {
        if (!wasMovedThisTick && FindGoal() is var (goal, anchor))
        {
            FindRoom(anchor, atOnce: false);
            goal = KeepInRoom(goal);
            x.Step(goal.X, anchor.X, smoothness.X, deltaTime);
            y.Step(goal.Y, anchor.Y, smoothness.Y, deltaTime);
            ConfineToRoom();
        }
        wasMovedThisTick = false;
        Transform.Position2D = Shaken(new Vector2(x.Pixel, y.Pixel), PixelGrid.Snap(StepShakes(deltaTime)));
    }

    protected override void Awake()
    {
        Stage.Main = this;
        MoveInstantly(Transform.Position2D);
    }

    protected override void OnDestroy()
    {
        if (Stage.Main == this)
            Stage.Main = null;
    }

    /// <summary>Where the camera wants to be, and where the one that it follows stands.</summary>
    private (Vector2 Goal, Vector2 Anchor)? FindGoal()
    {
        var count = Targets.Count;
        foreach (var rails in Stage.Rails)
        {
            // An event that ends on the rails hands the camera back to their rider, which must not derail it.
            if ((count == 0 || (count == 1 && rails.Carries(targets[0].Transform))) && rails.Locate() is { } place)
                return place;
        }
        if (count == 0)
            return null;

        var (midPoint, view) = (TargetsMidPoint, Camera.ViewSize);
        var slack = Window.Size * view / 2;
        focus = Vector2.Clamp(focus, midPoint - slack, midPoint + slack);
        return (focus - (Window.Min * view), targets[0].Transform.Position2D);
    }
}
