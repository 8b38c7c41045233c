/*
 * Controllers report a state's enter, update, fixed update and exit here, and each report goes to
 * the handlers registered for that state alone. The four public reports differ only in the handler
 * method they pass to Report, which does the optional logging and the loop.
 */
namespace Quillpine.BaseScripts.SimpleStateMachine;

/// <summary>The hub through which game logic hears of the animation states of every character.</summary>
public sealed class StateReceptor : NCSingletonMonoBehaviour<StateReceptor>
{
    /// <summary>
    /// Every declared state gets its list up front, so adding, removing and reporting need no check
    /// for a missing key. Two enum names with the same number would make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<CharactorState, SnapshotList<IStateChangeHandler>> stateHandlers =
        Enum.GetValues<CharactorState>().ToDictionary(state => state, _ => new SnapshotList<IStateChangeHandler>());

    private delegate void Telling(IStateChangeHandler handler, CharactorState state, SceneObject sender);

    public void AddHandler(CharactorState state, IStateChangeHandler handler) => stateHandlers[state].Add(handler);

    /// <summary>
    /// Removal is per state: a handler added for several must be removed from each of them.
    /// </summary>
    public void RemoveHandler(CharactorState state, IStateChangeHandler handler) => stateHandlers[state].Remove(handler);

    public void AddHandlers(IEnumerable<CharactorState> states, IStateChangeHandler handler)
    {
        foreach (var state in states)
            AddHandler(state, handler);
    }

    public void RemoveHandlers(IEnumerable<CharactorState> states, IStateChangeHandler handler)
    {
        foreach (var state in states)
            RemoveHandler(state, handler);
    }

    /// <summary>
    /// The lambda is static and gets state and sender as arguments, so the frequent reports create
    /// no closure.
    /// </summary>
    public void OnStateEnter(CharactorState state, SceneObject sender) =>
        Report("OnStateEneter", state, sender, static (handler, state, sender) => handler.OnStateEnter(state, sender));

    public void OnStateUpdate(CharactorState state, SceneObject sender) =>
        Report("OnStateUpdate", state, sender, static (handler, state, sender) => handler.OnStateUpdate(state, sender));

    public void OnStateFixedUpdate(CharactorState state, SceneObject sender) =>
        Report("OnStateFixedUpdate", state, sender, static (handler, state, sender) => handler.OnStateFixedUpdate(state, sender));

    public void OnStateExit(CharactorState state, SceneObject sender) =>
        Report("OnStateExit", state, sender, static (handler, state, sender) => handler.OnStateExit(state, sender));

    private void Report(string notice, CharactorState state, SceneObject sender, Telling tell)
    {
        if (onLog)
            Trace($"StateReceptor {notice}{state}");
        foreach (var handler in stateHandlers[state])
        {
            // Tested just before each call, so a handler that an earlier one has destroyed is
            // skipped.
            if (handler.Exists())
                tell(handler, state, sender);
        }
    }
}
