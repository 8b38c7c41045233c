using nkast.Aether.Physics2D.Dynamics;

namespace Quillpine.Engine.Physics;

/// <summary>
/// Lets the physics step move an object with the colliders on and below it. Setting the transform teleports the body;
/// <see cref="MovePosition"/> moves it against whatever is in the way. Contacts never turn a body.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>A kinematic body feels neither gravity nor walls, and still pushes others and sets off triggers.</summary>
    public bool isKinematic;

    public float gravityScale = 1;
    public float mass = 1;

    /// <summary>A move that starts on the ground and ends at most this far above it, as over a crest, is set down again.</summary>
    public float groundSnap;

    private PhysicsWorld physics = null!;
    private Vector2? move;
    private Vector2 stepStart;
    private bool isAsleep;

    public Vector2 Position => Transform.Position2D;

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get; set; }

    internal Body SolverBody { get; } = new() { FixedRotation = true, SleepingAllowed = false };

    /// <summary>Whether <see cref="MovePosition"/> drives the body in this step.</summary>
    internal bool IsSteered => move is not null;

    /// <summary>Travels there during the next step, free of gravity and friction, and stops. The last call counts.</summary>
    public void MovePosition(Vector2 position)
    {
        move = position - Position;
        WakeUp();
    }

    public void AddImpulse(Vector2 impulse)
    {
        if (isKinematic)
            return;
        Velocity += impulse / mass;
        WakeUp();
    }

    /// <summary>Holds the body still after any pending move, even in the air, until it is woken, moved or pushed.</summary>
    public void Sleep() => (isAsleep, Velocity) = (true, Vector2.Zero);

    public void WakeUp() => isAsleep = false;

    protected override void OnEnable()
    {
        physics = PhysicsWorld.Current;
        physics.Bodies.Add(this);
        SolverBody.Position = Position.ToMetres();
        lock (PhysicsWorld.SolverTurn)
            physics.Solver.Add(SolverBody);
    }

    protected override void OnDisable()
    {
        foreach (var collider in physics.Colliders.Where(collider => collider.Body == this))
            collider.RemoveFixture();
        physics.Bodies.Remove(this);
        lock (PhysicsWorld.SolverTurn)
            physics.Solver.Remove(SolverBody);
        move = null;
    }

    internal void BeginStep(float seconds)
    {
        var type = isKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        if (SolverBody.BodyType != type)
        {
            SolverBody.BodyType = type;
            if (isKinematic)
                Velocity = Vector2.Zero;
        }

        stepStart = Position;
        if (SolverBody.Position != stepStart.ToMetres())
            SolverBody.SetTransform(stepStart.ToMetres(), 0);

        if (move is { } travel)
            Velocity = travel / seconds;
        else if (!isKinematic && !isAsleep)
            Velocity += PhysicsWorld.Gravity * gravityScale * seconds;
        SolverBody.LinearVelocity = Velocity.ToMetres();
    }

    internal void EndStep()
    {
        const float RoundingError = 0.001f;

        // An unhindered move ends exactly where it was aimed, whatever the solver's division by the step time lost.
        var reached = SolverBody.Position.ToUnits();
        if (move is { } travel && Vector2.Distance(reached, stepStart + travel) < RoundingError)
            reached = stepStart + travel;
        else if (move is null && Vector2.Distance(reached, stepStart) < RoundingError)
            reached = stepStart;

        if (reached != stepStart)
            Transform.Position2D = reached;
        Velocity = IsSteered || isAsleep ? Vector2.Zero : SolverBody.LinearVelocity.ToUnits();
        if (IsSteered && !isKinematic && groundSnap > 0)
            Transform.Position2D -= new Vector2(0, physics.HeightAboveGround(this));
        move = null;
    }
}
