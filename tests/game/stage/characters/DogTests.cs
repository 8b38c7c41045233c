/*
 * Checks how the dog walks, turns while idle and rides a moving floor. Spawned builds the floor,
 * the state hub and the dog, and WithItsScreen adds the screen that governs the idle turns. A test
 * then sends a state or changes the scene, ticks, and reads the dog's position or its controller's
 * state.
 */
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.Tests;

/// <summary>The dog on a floor of its own, told what to do as Hal's whistle tells it, at the hub of states.</summary>
public sealed class DogTests : InterfaceTest
{
    /// <summary>Where a dog of speed 2 is on each tick from a whistle on, having stood at the first place facing that way.</summary>
    public static TheoryData<bool, float[]> Walks => new()
    {
        { true, [1, 0, 0, 0] },
        { true, [5, 3, 1, 0] },
        { false, [-3, -1, 1, 3] },
    };

    /// <summary>
    /// Leftwards from 5 the steps of 2 give 3 and 1, and the next stops at 0 instead of reaching
    /// -1. Rightwards from -3 there is no such stop at 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Walks))]
    public void ItNeverWalksLeftOfZero(bool facesLeft, float[] places)
    {
        var dog = Spawned(places[0], facesLeft);

        StateReceptor.Instance.OnStateEnter(DOG_WHISTLE, dog.SceneObject);
        // Only the number of places matters here, one tick for each. ToArray runs the ticks now,
        // before the state is checked. The first place is both the start and the result of the
        // first tick, on which the dog doesn't move yet.
        var walked = places.Select(_ =>
        {
            Tick();
            return dog.rigidbody2d.Position.X;
        }).ToArray();

        Assert.Equal(places, walked);
        Assert.Equal(facesLeft ? DOG_LEFT_WALK : DOG_RIGHT_WALK, dog.controller.currentState);
    }

    [Fact]
    public void WhileItsScreenIsOpenAnIdleDogTurnsAroundEvery101Steps()
    {
        var dog = WithItsScreen(isOpen: true);

        var turns = Enumerable.Range(0, 3).Select(_ =>
        {
            var facing = dog.controller.currentState;
            // The tuple is evaluated from left to right, so the state is read after the turn. The
            // first turn also takes 101, although the dog ticked three times before its screen
            // opened.
            return (TickUntil(() => dog.controller.currentState != facing), dog.controller.currentState);
        }).ToArray();

        Assert.Equal([(101, DOG_RIGHT_IDLE), (101, DOG_LEFT_IDLE), (101, DOG_RIGHT_IDLE)], turns);
    }

    [Fact]
    public void WhileItsScreenIsClosedAnIdleDogNeverTurns()
    {
        var dog = WithItsScreen(isOpen: false);

        // That is time for three turns of 101 steps. Three is odd, so a dog that did turn would
        // end up facing right and fail the check.
        Tick(400);

        Assert.Equal(DOG_LEFT_IDLE, dog.controller.currentState);
    }

    [Fact]
    public void ItRidesAPlatformAsItsChild()
    {
        var dog = Spawned(20, facesLeft: true, isLift: true);
        var lift = Find("Floor").Transform;
        Assert.Equal((lift, lift), (dog.linkTransform, dog.Transform.Parent));

        lift.Position += new Vector3(30, 12, 0);
        Tick();

        // From (20, 0) the lift's move of (30, 12) leads to (50, 12); the dog itself is given no
        // order to move.
        Assert.Equal(new Vector2(50, 12), dog.Transform.Position2D, (a, b) => Vector2.Distance(a, b) < 0.5f);
    }

    private DogScript WithItsScreen(bool isOpen)
    {
        Spawn("- {name: DogScreen, components: [DCScreen: {selfUIID: DOG_SCREEN, openDuration: 0, closeDuration: 0}]}");
        var dog = Spawned(20, facesLeft: true);
        // Both durations of the screen are 0, so it needs no ticks to open before a test starts
        // counting.
        Panels.ChangeActive(RegisteredUIID.DOG_SCREEN, isOpen);
        return dog;
    }

    /// <summary>A dog of speed 2 on a wide floor, standing at the place given.</summary>
    private DogScript Spawned(float x, bool facesLeft, bool isLift = false)
    {
        // Starts with a comma because it is pasted behind the BoxCollider inside the braces of the
        // floor's components.
        var lift = isLift ? ", GroundInfo: {isLink: true, linkTarget: .}" : "";
        // The floor is 16 high and centred at -8, so its top lies at 0, where the circle of the
        // paws ends as well.
        Spawn($$"""
            - {name: States, components: [StateReceptor]}
            - {name: Floor, tag: Ground, at: [0, -8], components: [BoxCollider: {size: [400, 16]}{{lift}}]}
            - name: Dog
              at: [{{x}}, 0]
              components:
                - Rigidbody: {groundSnap: 4}
                - AudioSource
                - DogScript: {speed: 2, rigidbody2d: ., footCollider: Paws, source: ., isDefaultLeft: {{(facesLeft ? "true" : "false")}}}
                - SpriteAnimator:
                    clips: {LEFT_IDLE: stage/marker, RIGHT_IDLE: stage/marker, LEFT_WALK: stage/marker, RIGHT_WALK: stage/marker}
                - SimpleAnimationController: {simpleStates: creatures/dog, playOnAwake: false}
              children:
                - {name: Paws, components: [CircleCollider: {radius: 6, offset: [0, 6]}, FootColliderScript]}
            """);
        // Gives the dog time to find the floor; the platform test reads its link and parent
        // straight after this.
        Tick(3);
        return Find<DogScript>("Dog");
    }
}
