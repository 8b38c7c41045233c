/*
 * Keeps a solid collider's shape in the physics solver in step with its outline, which must be up
 * to date before UpdateFixture is called. With a Rigidbody, the fixture sits on that body's solver
 * body; without one, the collider owns a solver body of its own, kept in scenery.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Quillpine.Engine.Physics;

// A solid collider's counterpart in the solver. The solver's bodies never turn: a shape that turns or stretches is made anew.
public abstract partial class Collider
{
    private const float ReshapeTolerance = 0.05f;

    private Fixture? fixture;
    private Body? scenery;
    /// <summary>
    /// Relative to the origin at the last build, so that movement alone doesn't count as a change
    /// of shape.
    /// </summary>
    private Vector2[] fixtureOutline = [];

    internal void UpdateFixture()
    {
        if (isTrigger || Body is { IsActiveAndEnabled: false })
        {
            RemoveFixture();
            return;
        }

        // Scenery is measured from its first point: moved whole, it keeps its offsets and is only
        // repositioned.
        var origin = Body?.Position ?? outline[0];
        if (fixture is null || HasChangedShape(origin))
            MakeFixture(origin);
        else if (scenery is not null && scenery.Position != origin.ToMetres())
            scenery.SetTransform(origin.ToMetres(), 0);
    }

    private bool HasChangedShape(Vector2 origin)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            // Compared with the outline as built, not as last seen, so slow turns add up until
            // they pass the tolerance.
            if (Vector2.Distance(outline[i] - origin, fixtureOutline[i]) > ReshapeTolerance)
                return true;
        }
        return false;
    }

    private void MakeFixture(Vector2 origin)
    {
        RemoveFixture();
        fixtureOutline = [.. outline.Select(point => point - origin)];
        var vertices = new Vertices(fixtureOutline.Select(Metres.ToMetres));
        Shape shape = IsLine ? new ChainShape(vertices)
            : vertices.Count == 1 ? new CircleShape(worldRadius / Metres.Units, 1) { Position = vertices[0] }
            : new PolygonShape(vertices, 1);

        lock (PhysicsWorld.SolverTurn)
        {
            scenery = Body is null ? physics.Solver.CreateBody(origin.ToMetres()) : null;
            fixture = (scenery ?? Body!.SolverBody).CreateFixture(shape);
        }
        fixture.Tag = this;
    }

    internal void RemoveFixture()
    {
        lock (PhysicsWorld.SolverTurn)
        {
            // A scenery body takes its fixture with it; a Rigidbody's solver body stays, as other
            // colliders may use it.
            if (scenery is not null)
                physics.Solver.Remove(scenery);
            else
                fixture?.Body.Remove(fixture);
        }
        (fixture, scenery) = (null, null);
    }
}
