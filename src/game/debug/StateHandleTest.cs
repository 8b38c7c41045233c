namespace Quillpine.BaseScripts.SimpleStateMachine;

/// <summary>A diagnostic listener to the protagonist's states, which does nothing with what it hears.</summary>
public sealed class StateHandleTest : FCMonoBehaviour, IStateChangeHandler
{
    private static IEnumerable<CharactorState> States =>
        Enum.GetValues<CharactorState>().Where(state => state is >= CharactorState.HAL_BACK_IDLE and <= CharactorState.HAL_LADDER_DOWN);

    public override void FCAwake() => StateReceptor.Find()?.AddHandlers(States, this);

    public override void FCOnDestroy() => StateReceptor.Find()?.RemoveHandlers(States, this);
}
