using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Quillpine.Engine.Physics;

/// <summary>
/// Steps the bodies once a tick and reports what touches. The solver handles solids only: triggers are tested here,
/// because they must notice kinematic and resting bodies too.
/// </summary>
public sealed partial class PhysicsWorld : IWorldSystem
{
    /// <summary>In units a second squared.</summary>
    public static readonly Vector2 Gravity = new(0, -640);

    /// <summary>Holds a body still on slopes of up to 50 degrees.</summary>
    private const float RestingFriction = 1.2f;

    /// <summary>
    /// The solver library keeps working state in statics that all its worlds share, so worlds on different threads take turns with
    /// it: what moves, makes or removes its bodies and shapes, and its step, hold this. What only reads the step's outcome need not.
    /// </summary>
    internal static readonly Lock SolverTurn = new();

    private readonly Touches touches = new();
    private readonly LayerMatrix layers = new(World.Current.Content.Read<List<LayerMask>>("collisions.yaml"));
    private int serials;

    public PhysicsWorld() => Solver.ContactManager.PreSolve = PrepareContact;

    public static PhysicsWorld Current => World.Current.System<PhysicsWorld>();

    TickPhase IWorldSystem.Phase => TickPhase.Physics;

    /// <summary>Has no gravity of its own, since each body scales it.</summary>
    internal SolverWorld Solver { get; } = new(Vector2.Zero.ToMetres());

    internal List<Rigidbody> Bodies { get; } = [];
    internal List<Collider> Colliders { get; } = [];

    internal int NextSerial() => serials++;

    void IWorldSystem.Tick()
    {
        var seconds = Time.Delta;
        if (seconds <= 0)
            return;

        lock (SolverTurn)
        {
            foreach (var body in Bodies)
                body.BeginStep(seconds);
            foreach (var collider in Colliders)
            {
                collider.FollowTransform();
                collider.UpdateFixture();
            }
            Solver.Step(seconds);
        }

        touches.BeginStep();
        CollectContacts();
        foreach (var body in Bodies)
            body.EndStep();
        CollectOverlaps();
        touches.Report();
    }

    private bool CanTouch(Collider a, Collider b) => a.Body != b.Body && layers.CanTouch(a.SceneObject.Layer, b.SceneObject.Layer);

    private void PrepareContact(Contact contact, ref Manifold previous)
    {
        var (a, b) = CollidersOf(contact);
        contact.Enabled = CanTouch(a, b);
        contact.Friction = a.Body is { IsSteered: true } || b.Body is { IsSteered: true } ? 0 : RestingFriction;
    }

    private static (Collider, Collider) CollidersOf(Contact contact) => ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);

    private void CollectContacts()
    {
        for (var contact = Solver.ContactList.Next; contact != Solver.ContactList; contact = contact.Next)
        {
            var (a, b) = CollidersOf(contact);
            if (!contact.IsTouching || !CanTouch(a, b))
                continue;
            contact.GetWorldManifold(out var normal, out var points);
            for (var i = 0; i < contact.Manifold.PointCount; i++)
                touches.AddContact(a, b, points[i].ToUnits(), new Vector2(normal.X, normal.Y));
        }
    }

    private void CollectOverlaps()
    {
        foreach (var collider in Colliders)
        {
            if (collider.Body is not null)
                collider.FollowTransform();
        }

        foreach (var mover in Colliders)
        {
            if (mover.Body is null)
                continue;
            foreach (var other in Colliders)
            {
                var isNear = (mover.isTrigger || other.isTrigger) && mover.Bounds.Overlaps(other.Bounds);
                if (isNear && CanTouch(mover, other) && mover.Overlaps(other))
                    touches.AddOverlap(mover, other);
            }
        }
    }
}
