namespace Quillpine.ImplementsScript.Charctors;

/// <summary>An animal that drives a state machine of its own, and hears of its states, and perhaps of others', at the state hub.</summary>
public abstract class Creature(string firstState = "") : FCMonoBehaviour, IStateChangeHandler
{
    /// <summary>The state that it enters at its start. Left empty, that is for its controller to say.</summary>
    public string enterKeyword = firstState;

    /// <summary>Lets those who listen to its last state finish with it.</summary>
    protected const float DestroyDelay = 0.1f;

    /// <summary>The one on the same object, unless data names another.</summary>
    [Data]
    public SimpleAnimationController controller { get => field ??= GetComponent<SimpleAnimationController>()!; set; }

    /// <summary>The states that it listens to.</summary>
    protected abstract CharactorState[] States { get; }

    public override void FCStart()
    {
        StateReceptor.Instance.AddHandlers(States, this);
        if (enterKeyword != "")
            controller.Enter(enterKeyword);
    }

    public override void FCOnDestroy() => StateReceptor.Find()?.RemoveHandlers(States, this);

    public virtual void OnStateEnter(CharactorState state, SceneObject sender) { }

    public virtual void OnStateUpdate(CharactorState state, SceneObject sender) { }

    public virtual void OnStateFixedUpdate(CharactorState state, SceneObject sender) { }

    public virtual void OnStateExit(CharactorState state, SceneObject sender) { }

    protected bool IsOwn(SceneObject sender) => sender == SceneObject;
}
