/*
 * Chooses a target at each physics step and walks to it in a separate callback. FCFixedUpdate
 * takes the nearest shrimp in sight or else the head of paths, and turns the answer of Reach into
 * an arrival or a walk state; OnStateFixedUpdate then moves the penguin by moveX while that walk
 * state lasts. The list paths is a working copy of defaultLoopPath, used up point by point and
 * refilled. Once isAngry is set, nothing here clears it.
 */
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Charctors;

/// <summary>A penguin patrols a loop and leaves it for any shrimp in sight. Once angry, it stays where it is for good.</summary>
public sealed class PenguinScript : ShrimpEater
{
    public SceneObject? questionIcon;
    public List<Transform> defaultLoopPath = [];
    public ParticleSystem? eatParticle;

    /// <summary>How far off it sees a shrimp.</summary>
    public float scopeX = 128, scopeY = 32;

    /// <summary>The tag of the collider that lifts fish.</summary>
    public const string Tag = "Penguin";

    private const bool DIRECT_RIGHT = true, DIRECT_LEFT = false;
    private const string GroundFloor = "1F";

    /// <summary>Penguins walk in a lane this far in front of Hal's, which is to say below it.</summary>
    private const float LaneOffset = 8;

    private readonly List<Transform> paths = [];
    private Vector3 resetPosition;
    private bool direct;

    public bool isAngry { get; private set; }

    protected override CharactorState[] States { get; } =
        [PENGUIN_EAT, PENGUIN_LEFT_IDLE, PENGUIN_LEFT_WALK, PENGUIN_RIGHT_IDLE, PENGUIN_RIGHT_WALK, SHRIMP_FALL, DESTROY];

    public void DisplayReaction() => questionIcon.OrNull()?.SetActive(true);

    public void DontDisplayReaction() => questionIcon.OrNull()?.SetActive(false);

    public void Angry()
    {
        isAngry = true;
        controller.Trigger(PENGUIN_ANGRY, isImportant: true);
        shrimpPaths.Clear();
    }

    public void ResetPosition()
    {
        if (controller.GetCurrentAnimationName() == "ANGRY")
            return;
        Transform.Position = resetPosition;
        ResetPath();
    }

    public void ResetPositionToHal()
    {
        var hal = Hal.Instance;
        if (controller.GetCurrentAnimationName() != "SLEEP" && hal.GetSearchGroup() == GroundFloor)
            Transform.Position = new Vector3(hal.Transform.Position.X, hal.Transform.Position.Y - LaneOffset, resetPosition.Z);
        // The patrol starts over even when the penguin sleeps or Hal is on another floor; only the
        // move is skipped then.
        ResetPath();
    }

    public override void FCStart()
    {
        base.FCStart();
        resetPosition = Transform.Position;
        ResetPath();
    }

    public override void FCFixedUpdate()
    {
        // The head of the path is kept while a shrimp draws the penguin off, so the patrol later
        // resumes at the same point. An empty path or a destroyed point gives null, and the
        // penguin idles.
        var target = Nearest(shrimpPaths, scopeX, scopeY) ?? (paths.Count > 0 ? paths[0].OrNull() : null);
        if (target is null)
            controller.Trigger(direct ? PENGUIN_RIGHT_IDLE : PENGUIN_LEFT_IDLE, isImportant: false);
        else if (Reach(target))
            Arrive(target);
        else
            controller.Trigger(moveX < 0 ? PENGUIN_LEFT_WALK : moveX > 0 ? PENGUIN_RIGHT_WALK : PENGUIN_RIGHT_IDLE, isImportant: false);
    }

    public override void OnStateEnter(CharactorState state, SceneObject sender)
    {
        // The base hears each state first, even from other senders or while angry; the rest is for
        // the penguin's own states.
        base.OnStateEnter(state, sender);
        if (!IsOwn(sender) || isAngry)
            return;
        if (state == DESTROY)
            SceneObject.Destroy(DestroyDelay);
        else if (state == PENGUIN_EAT)
            eatParticle.OrNull()?.Play();
    }

    public override void OnStateFixedUpdate(CharactorState state, SceneObject sender)
    {
        if (!IsOwn(sender))
            return;
        if (isAngry)
        {
            // FCFixedUpdate goes on asking for walks and idles while the penguin is angry, so
            // anger is asked for again here, and the move below is skipped.
            controller.Trigger(PENGUIN_ANGRY, isImportant: true);
        }
        else if (state is PENGUIN_LEFT_WALK or PENGUIN_RIGHT_WALK)
        {
            direct = state == PENGUIN_RIGHT_WALK ? DIRECT_RIGHT : DIRECT_LEFT;
            Transform.Position += new Vector3(moveX, 0, 0);
        }
    }

    public override void OnStateExit(CharactorState state, SceneObject sender)
    {
        if (!isAngry)
            base.OnStateExit(state, sender);
    }

    private void Arrive(Transform target)
    {
        if (target.SceneObject.Tag == ShrimpScript.Tag)
        {
            Swallow(target);
            controller.Trigger(PENGUIN_EAT, isImportant: false);
            return;
        }
        // A target without the shrimp tag is taken to be the head of the list. With points A, B
        // and C, the third arrival empties the list, and the refill makes A the next target.
        paths.RemoveAt(0);
        if (paths.Count == 0)
            ResetPath();
    }

    private void ResetPath()
    {
        Trace("ResetPath");
        paths.Clear();
        paths.AddRange(defaultLoopPath);
    }
}
