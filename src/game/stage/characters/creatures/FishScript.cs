/*
 * Moves a fish by probing for penguins around it. The hatch that makes the fish sets leftX and
 * rightX, FCStart measures the box and the starting height, and from then on the controller's
 * states drive it: a swim state calls Swim on entry and on each fixed update, while Escape only
 * asks for a state, and DESTROY removes the object.
 */
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Charctors;

/// <summary>A flying fish. It swims level, climbs any penguin that it meets on its own layer, and glides down from there.</summary>
public sealed class FishScript() : Creature("ENTER_LEFT")
{
    public BoxCollider box2D = null!;

    /// <summary>Switched on from when it has entered until it escapes.</summary>
    public SceneObject? eventArea;

    // Units a physics step.
    private const float SwimSpeed = 1, SinkSpeed = 0.5f, PushedRise = 4, CarriedRise = 2;

    private const float MaxRise = 120;
    private const float ProbeLength = 2;

    private static readonly Vector2 lcPoint = new(-2, 0), rcPoint = new(2, 0);

    private Rigidbody rigidbody2D = null!;
    private LayerMask targetLayerMask;
    private Vector2 ldPoint, rdPoint, sideBox;
    private float halfX, halfY;

    /// <summary>Its lowest height.</summary>
    private float startY;

    /// <summary>The ends of its range.</summary>
    public float leftX { get; set; }

    public float rightX { get; set; }

    protected override CharactorState[] States { get; } =
        [FISH_ENTER_LEFT, FISH_ENTER_RIGHT, FISH_ESCAPE, FISH_LEFT_SWIM, FISH_RIGHT_SWIM, DESTROY];

    public void Escape()
    {
        Trace("Call Escape!");
        controller.Trigger(FISH_ESCAPE, isImportant: true);
    }

    public override void FCAwake() => rigidbody2D = GetComponent<Rigidbody>()!;

    public override void FCStart()
    {
        startY = Transform.Position.Y;
        (halfX, halfY) = (box2D.size.X / 2, box2D.size.Y / 2);
        // Read once, so after a later change of layer the probes would still look on the old one.
        targetLayerMask = LayerMask.Of(box2D.SceneObject.Layer);
        (ldPoint, rdPoint) = (new Vector2(-halfX, -halfY), new Vector2(halfX, -halfY));
        sideBox = new Vector2(ProbeLength, box2D.size.Y);
        // Comes last, since it registers the handlers and enters the first state, whose callbacks
        // may use the values measured above.
        base.FCStart();
    }

    public override void OnStateEnter(CharactorState state, SceneObject sender)
    {
        if (!IsOwn(sender))
            return;
        if (state == FISH_ESCAPE)
            eventArea.OrNull()?.SetActive(false);
        else if (state == DESTROY)
            (Transform.Parent ?? Transform).SceneObject.Destroy(DestroyDelay);
        else
            OnStateFixedUpdate(state, sender);
    }

    public override void OnStateFixedUpdate(CharactorState state, SceneObject sender)
    {
        if (IsOwn(sender) && state is FISH_LEFT_SWIM or FISH_RIGHT_SWIM)
            Swim(state == FISH_RIGHT_SWIM ? SwimSpeed : -SwimSpeed);
    }

    public override void OnStateExit(CharactorState state, SceneObject sender)
    {
        if (IsOwn(sender) && state is FISH_ENTER_LEFT or FISH_ENTER_RIGHT)
            eventArea.OrNull()?.SetActive(true);
    }

    private static bool IsPenguin(CastHit? hit) => hit?.Collider.SceneObject.Tag == PenguinScript.Tag;

    private void Swim(float step)
    {
        var moveVector = rigidbody2D.Position;
        var isCarried = FeelsBelow(rdPoint) || FeelsBelow(ldPoint);
        // A penguin at either side stops the swim and lifts the fish, by 2 units a step with a
        // penguin under it too and by 4 without, until the way is clear and it can swim over.
        if (FeelsBeside(rcPoint, Vector2.UnitX) || FeelsBeside(lcPoint, -Vector2.UnitX))
        {
            moveVector.Y += isCarried ? CarriedRise : PushedRise;
        }
        else
        {
            // On a penguin's back it keeps its height; otherwise it sinks, so from 40 units up it
            // needs 80 steps to be down at startY again.
            moveVector.Y -= isCarried ? 0 : SinkSpeed;
            moveVector.X = Maths.Clamp(moveVector.X + step, leftX, rightX);
        }
        // With startY at 100, the height stays between 100 and 220.
        rigidbody2D.MovePosition(moveVector with { Y = Maths.Clamp(moveVector.Y, startY, startY + MaxRise) });
    }

    /// <summary>
    /// With halfX at 8, the box starts 2 units from the centre and travels 10, ending 4 beyond the
    /// fish's side, so a penguin is felt before contact.
    /// </summary>
    private bool FeelsBeside(Vector2 point, Vector2 way) => IsPenguin(
        PhysicsWorld.Current.BoxCast(rigidbody2D.Position + point, sideBox, way, halfX + ProbeLength, targetLayerMask, rigidbody2D));

    private bool FeelsBelow(Vector2 point) =>
        IsPenguin(PhysicsWorld.Current.Raycast(rigidbody2D.Position + point, -Vector2.UnitY, ProbeLength, targetLayerMask, rigidbody2D));
}
