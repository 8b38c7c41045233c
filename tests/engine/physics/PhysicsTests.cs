/*
 * Checks bodies, triggers and casts against small scenes with known geometry. Ball spawns the
 * shared Floor and a round body on it, and other tests spawn their own shapes. After ticking, they
 * read the body's position or the log of TouchWitness, which records callbacks in the order they
 * arrive. That log also proves what did not happen: a bounce or a lost contact would add entries.
 */
using Quillpine.Engine.Physics;

namespace Quillpine.Tests.Physics;

public sealed class PhysicsTests : WorldTest
{
    /// <summary>
    /// Flat up to x = 0, rising to 35 at x = 60, level to x = 120 and down again to x = 180. The
    /// trailing line break lets Ball append further objects to the same YAML list.
    /// </summary>
    private const string Floor =
        "- {name: Floor, layer: Ground, components: [EdgeCollider: {points: [[-200, 0], [0, 0], [60, 35], [120, 35], [180, 0]]}]}\n";

    [Fact]
    public void ABodyFallsFromAHeightOntoASlopeAndStaysPut()
    {
        var ball = Ball(30, 600);
        Tick(120);
        var rest = ball.Position;
        Tick(300);

        // The comparison is exact: a body at rest on the slope may not creep even slightly in 300
        // ticks.
        Assert.Equal(rest, ball.Position);
        var witness = Find<TouchWitness>("Ball");
        Assert.Equal(["hit Floor"], witness.Heard);
        // The slope rises 35 over 60, about 30 degrees, so its normal points to 90 + 30 = 120.
        Assert.Equal(120, witness.Normal.Angle, tolerance: 0.5);
    }

    [Theory]
    [InlineData(-20, 2)]
    [InlineData(170, -2)]
    public void AWalkerKeepsTheGroundOverCrestsAndDips(float start, float step)
    {
        var ball = Ball(start, 12);
        Tick(30);
        var witness = Find<TouchWitness>("Ball");
        for (var i = 0; i < 100; i++)
        {
            // The normal turned by -90 degrees points right along the ground, so the walker
            // follows the surface felt last. A hundred steps of 2 make a path of 200, but slopes
            // use up part of it, which leaves roughly 183 horizontally.
            ball.MovePosition(ball.Position + witness.Normal.Rotated(-90) * step);
            Tick();
        }

        Assert.Equal(["hit Floor"], witness.Heard);
        Assert.InRange(MathF.Abs(ball.Position.X - start), 175, 200);
    }

    [Fact]
    public void AMoveEndsExactlyOnItsGoalOrSlidesAlongAWall()
    {
        Spawn("""
            - {name: Wall, at: [50, 0], components: [BoxCollider: {size: [20, 400]}]}
            - {name: Craft, components: [Rigidbody: {gravityScale: 0}, CircleCollider: {radius: 6}]}
            """);
        var craft = Find<Rigidbody>("Craft");
        craft.MovePosition(new Vector2(7, 3));
        Tick(5);
        Assert.Equal(new Vector2(7, 3), craft.Position);

        for (var i = 0; i < 20; i++)
        {
            craft.MovePosition(craft.Position + new Vector2(9, 2));
            Tick();
        }
        // The wall's face is at 50 - 10 = 40 and the radius is 6, so x stops at 34. The sideways
        // part goes on: 3 + 20 * 2 = 43.
        Assert.Equal(34, craft.Position.X, tolerance: 0.5);
        Assert.Equal(43, craft.Position.Y, tolerance: 0.5);
    }

    [Fact]
    public void ASleeperHangsInTheAirAndAnImpulseThrowsIt()
    {
        var ball = Ball(-20, 40);
        ball.Sleep();
        Tick(30);
        Assert.Equal(new Vector2(-20, 40), ball.Position);

        // The impulse must also wake the sleeper, or it would stay hanging at height 40.
        ball.AddImpulse(new Vector2(-120, 0));
        Tick(120);
        Assert.InRange(ball.Position.X, -80, -55);
        Assert.Equal(0, ball.Position.Y, tolerance: 0.4);
    }

    [Fact]
    public void ChangingPlaneDropsABodyThroughItsOldGround()
    {
        Spawn("- {name: Below, at: [0, -50], layer: SubGroundA, components: [EdgeCollider: {points: [[-99, 0], [99, 0]]}]}");
        var ball = Ball(-20, 0);
        Tick(5);
        // The floor is on Ground, so after the change it no longer holds the ball, which falls 50
        // units to the lower edge.
        ball.SceneObject.Layer = Layers.IndexOf("SubGroundA");
        Tick(60);

        Assert.Equal(["hit Floor", "left Floor", "hit Below"], Find<TouchWitness>("Ball").Heard);
    }

    [Fact]
    public void TriggersNoticeKinematicBodiesButNotTheirOwnBodyNorScenery()
    {
        Spawn("""
            - {name: Area, components: [BoxCollider: {size: [40, 40], isTrigger: true}, TouchWitness]}
            - {name: Rock, components: [BoxCollider]}
            - name: Visitor
              at: [100, 0]
              components: [Rigidbody: {isKinematic: true}, CircleCollider: {radius: 4}, TouchWitness]
              children: [{name: Aura, active: false, components: [CircleCollider: {radius: 5, isTrigger: true}]}]
            """);
        var (area, visitor) = (Find<TouchWitness>("Area"), Find<TouchWitness>("Visitor"));
        // The corner at (20, 20) is about 4.24 away, just more than the radius of 4.
        visitor.Transform.Position2D = new Vector2(23, 23); // Within the corner's bounds, clear of the corner itself.
        Tick();
        Assert.Empty(area.Heard);

        visitor.Transform.Position2D = new Vector2(22, 0);
        Tick(4);
        // The first of the four ticks reports the entry and the other three a stay. Rock lies
        // inside the area too but has no body, so it is never heard.
        Assert.Equal(3, area.Stays);

        Find("Aura").SetActive(true);
        Tick();
        visitor.SceneObject.Destroy();
        Tick(2);
        Assert.Equal(["enter Visitor", "enter Aura", "exit Visitor", "exit Aura"], area.Heard);
        // Aura overlaps the visitor's own circle, yet they belong to one body and the visitor
        // hears nothing of it.
        Assert.Equal(["enter Area"], visitor.Heard);
    }

    [Fact]
    public void CastsMeetTheNearestShapeOnTheirLayers()
    {
        Spawn("""
            - {name: Far, at: [60, 0], layer: Ground, components: [CircleCollider: {radius: 10, isTrigger: true}]}
            - {name: Near, at: [30, 0], rotation: 90, components: [BoxCollider: {size: [40, 4]}]}
            - {name: Self, components: [Rigidbody: {isKinematic: true}, BoxCollider]}
            """);
        var (physics, self) = (PhysicsWorld.Current, Find<Rigidbody>("Self"));

        var ray = physics.Raycast(Vector2.Zero, Vector2.UnitX, 100, LayerMask.All, ignore: self)!.Value;
        // Turned by 90 degrees, Near is 4 wide and 40 high, so its face is at x = 28.
        Assert.Equal(("Near", 28, -1), (ray.Collider.SceneObject.Name, MathF.Round(ray.Distance), MathF.Round(ray.Normal.X)));
        // Far begins at 60 - 10 = 50, one unit beyond this ray.
        Assert.Null(physics.Raycast(Vector2.Zero, Vector2.UnitX, 49, LayerMask.Of("Ground")));
        Assert.Null(physics.Raycast(new Vector2(0, 22), Vector2.UnitX, 100, LayerMask.All));
        // The ray at height 22 passes over Near's top at 20, but a box of half size 3 reaches down
        // to 19 and touches at 28 - 3 = 25.
        Assert.Equal(25, physics.BoxCast(new Vector2(0, 22), new Vector2(6), Vector2.UnitX, 100, LayerMask.All)!.Value.Distance, 0.01);

        List<CastHit> hits = [];
        physics.CircleCastAll(Vector2.Zero, 2, Vector2.UnitX, 500, LayerMask.All, hits);
        // Nearest first: Self overlaps the start at 0, then 28 - 2 = 26 and 50 - 2 = 48. The
        // trigger is included.
        Assert.Equal([0, 26, 48], hits.Select(hit => MathF.Round(hit.Distance)));
        // The list still holds three hits from the cast, so the single result also shows that a
        // query replaces what was in it.
        physics.OverlapPoint(new Vector2(31, 19), hits);
        Assert.Equal("Near", Assert.Single(hits).Collider.SceneObject.Name);
    }

    /// <summary>
    /// The circle is lifted by its own radius, so the body's position is the point where it touches
    /// level ground and a landed ball has y = 0. The doubled braces mark the inserted numbers,
    /// leaving single ones to the YAML.
    /// </summary>
    private Rigidbody Ball(float x, float y)
    {
        Spawn(Floor + $$"""
            - name: Ball
              at: [{{x}}, {{y}}]
              layer: Ground
              components: [Rigidbody: {groundSnap: 3}, CircleCollider: {radius: 6, offset: [0, 6]}, TouchWitness]
            """);
        return Find<Rigidbody>("Ball");
    }
}

public sealed class TouchWitness : Component, ITriggerHandler, ICollisionHandler
{
    public List<string> Heard { get; } = [];
    public int Stays { get; private set; }
    public Vector2 Normal { get; private set; }

    public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.SceneObject.Name}");

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.SceneObject.Name}");

    public void OnCollisionEnter(Collision collision) => Heard.Add($"hit {collision.Collider.SceneObject.Name}");

    public void OnCollisionExit(Collision collision) => Heard.Add($"left {collision.Collider.SceneObject.Name}");

    public void OnCollisionStay(Collision collision)
    {
        var contacts = new ContactPoint[4];
        // GetContacts returns how many entries it filled, so count - 1 is the last contact. With
        // several contacts, that one's normal is kept.
        Normal = contacts[collision.GetContacts(contacts) - 1].Normal;
    }
}
