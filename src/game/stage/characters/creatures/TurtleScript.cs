/*
 * Chooses a target afresh in every physics step and walks there, or acts once it has arrived.
 * FCFixedUpdate picks the target, Reach sets moveX towards it, and the walk state's own step moves
 * the body by moveX. On arrival, Arrive reads the target's tag and triggers eating, drinking or
 * spitting. Water is gained or lost when a drinking or spitting state is left, and isFull then
 * decides whether pipes count as targets.
 */
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Charctors;

/// <summary>
/// The turtle goes for a shrimp before all else, for a pipe while it holds water, and otherwise home. At a spot tagged "Water" it
/// drinks, and into one tagged "Pipe" it spits. As a switch, it says whether it holds water.
/// </summary>
public sealed class TurtleScript : ShrimpEater, ISequenceSwitcher
{
    /// <summary>Its home spot.</summary>
    public Transform? defaultPath;

    public List<Transform> pipePaths = [];
    public float pipeScopeX = 128, pipeScopeY = 32;
    public float shrimpScopeX = 128, shrimpScopeY = 32;

    /// <summary>The range that it keeps to.</summary>
    public float startX, endX = 1024;

    private Rigidbody rigidbody2D = null!;

    /// <summary>That of the pipe that it is spitting into.</summary>
    private TurtleScriptHolder? scriptHolder;

    public bool isFull { get; private set; }

    protected override CharactorState[] States { get; } =
    [
        TANK_BACK_IDLE, TANK_FRONT_IDLE, TANK_LEFT_IDLE, TANK_LEFT_WALK, TANK_RIGHT_IDLE, TANK_RIGHT_WALK, TANK_EAT, TANK_RIGHT_DRINK,
        TANK_LEFT_DRINK, TANK_RIGHT_SPIT, TANK_LEFT_SPIT, SHRIMP_FALL, DESTROY,
    ];

    public bool isTrue(string id) => isFull;

    public override void FCStart()
    {
        rigidbody2D = GetComponent<Rigidbody>()!;
        base.FCStart();
    }

    public override void FCFixedUpdate()
    {
        // A shrimp must lie beyond startX and no further than endX: with 0 and 1024, one at 0 is
        // ignored and one at 1024 is not. Pipes are bound by their scope alone.
        var target = Nearest(shrimpPaths, shrimpScopeX, shrimpScopeY, after: startX, upTo: endX)
            ?? (isFull ? Nearest(pipePaths, pipeScopeX, pipeScopeY) : null)
            ?? defaultPath.OrNull();
        // When Reach answers false it has set moveX to plus or minus speed, so a zero in the later
        // branch means that speed is zero.
        if (target is null)
            controller.Trigger(TANK_LEFT_IDLE, isImportant: false);
        else if (Reach(target))
            Arrive(target.SceneObject);
        else if (moveX == 0)
            controller.Trigger(TANK_RIGHT_IDLE, isImportant: false);
        else
            controller.Trigger(moveX < 0 ? TANK_LEFT_WALK : TANK_RIGHT_WALK, isImportant: true);
    }

    public override void OnStateEnter(CharactorState state, SceneObject sender)
    {
        // The base forgets vanished shrimps, whose events come from other senders, so it must run
        // before the check for its own.
        base.OnStateEnter(state, sender);
        if (!IsOwn(sender))
            return;
        if (state == DESTROY)
            SceneObject.Destroy(DestroyDelay);
        else if (state is TANK_LEFT_SPIT or TANK_RIGHT_SPIT && isFull)
            scriptHolder?.script.OrNull()?.Trigger();
    }

    public override void OnStateFixedUpdate(CharactorState state, SceneObject sender)
    {
        // The clamp keeps the walk between startX and endX, even when the target lies outside.
        if (IsOwn(sender) && state is TANK_LEFT_WALK or TANK_RIGHT_WALK)
            rigidbody2D.MovePosition(rigidbody2D.Position with { X = Maths.Clamp(rigidbody2D.Position.X + moveX, startX, endX) });
    }

    public override void OnStateExit(CharactorState state, SceneObject sender)
    {
        base.OnStateExit(state, sender);
        if (!IsOwn(sender))
            return;
        // Changing isFull on exit means that entering a spit state still finds it true and can
        // fire the pipe's event.
        if (state is TANK_LEFT_DRINK or TANK_RIGHT_DRINK)
            (scriptHolder, isFull) = (null, true);
        else if (state is TANK_LEFT_SPIT or TANK_RIGHT_SPIT)
            (scriptHolder, isFull) = (null, false);
        if (state is TANK_LEFT_SPIT or TANK_RIGHT_SPIT or TANK_EAT)
            TurnForHome();
    }

    private void Arrive(SceneObject target)
    {
        var holder = target.GetComponent<TurtleScriptHolder>();
        switch (target.Tag)
        {
            case ShrimpScript.Tag:
                // The shrimp must know its eater before TANK_EAT is entered, or it would not start
                // its quick fade.
                Swallow(target.Transform);
                controller.Trigger(TANK_EAT, isImportant: true);
                break;
            case "Water" when holder is not null:
                controller.Trigger(isFull ? holder.idleState : holder.state, isImportant: false);
                break;
            case "Pipe" when holder is not null && isFull:
                // Set before the trigger, because entering the spit state reads it.
                scriptHolder = holder;
                controller.Trigger(holder.state, isImportant: false);
                break;
        }
    }

    private void TurnForHome()
    {
        if (!defaultPath.Exists() || Nearest(shrimpPaths, shrimpScopeX, shrimpScopeY) is not null)
            return;
        moveX = defaultPath.Position.X < Transform.Position.X ? -speed : speed;
        controller.Trigger(moveX < 0 ? TANK_LEFT_IDLE : TANK_RIGHT_IDLE, isImportant: true);
    }
}
