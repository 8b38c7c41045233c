namespace Quillpine.BaseScripts.SimpleStateMachine;

/// <summary>Listens to states at the <see cref="StateReceptor"/>. The sender is the object of whichever controller reports.</summary>
public interface IStateChangeHandler
{
    void OnStateEnter(CharactorState state, SceneObject sender) { }

    void OnStateUpdate(CharactorState state, SceneObject sender) { }

    void OnStateFixedUpdate(CharactorState state, SceneObject sender) { }

    void OnStateExit(CharactorState state, SceneObject sender) { }
}
