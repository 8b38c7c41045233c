namespace Quillpine.BaseScripts.SimpleStateMachine;

/// <summary>Plays one state of a <see cref="SimpleStates"/> asset at a time, and reports to the <see cref="StateReceptor"/>.</summary>
public sealed class SimpleAnimationController : FCMonoBehaviour
{
    public SimpleStates simpleStates = null!;
    public bool playOnAwake = true;

    private string currentAnimationName = "";
    private SimpleStates.Transition? targetTransition;
    private int targetIndex = -1;
    private CharactorState lastRequest;
    private bool awaked;
    private bool isDead;

    /// <summary>The clip player; the one on the same object unless data names another.</summary>
    [Data]
    public SpriteAnimator simpleAnimation { get => field ??= GetComponent<SpriteAnimator>()!; set; }

    public CharactorState currentState { get; private set; }

    private static StateReceptor? Hub => StateReceptor.Find();

    public string GetCurrentAnimationName() => currentAnimationName;

    /// <summary>Asks for a state. Where the current one has no way there, an important request is tried again every frame.</summary>
    public void Trigger(CharactorState requestState, bool isImportant)
    {
        if (isDead)
            return;
        if (requestState == CharactorState.DESTROY)
        {
            Hub?.OnStateExit(currentState, SceneObject);
            isDead = true;
            Hub?.OnStateEnter(CharactorState.DESTROY, SceneObject);
        }
        else if (simpleStates.Find(currentAnimationName)?.TransitionFor(requestState) is { } transition)
        {
            targetTransition = transition;
            targetIndex = -1;
            if (transition.isForceExit)
                Next();
        }
        else if (isImportant)
        {
            lastRequest = requestState;
        }
    }

    /// <summary>Jumps to a state without a transition, even from death. False when there is no such state.</summary>
    public bool Enter(string name)
    {
        if (simpleStates.Find(name) is not { } state)
            return false;
        awaked = true;
        isDead = false;
        targetIndex = -1;
        targetTransition = null;
        currentAnimationName = name;
        simpleAnimation.Play(name);
        currentState = state.state;
        Hub?.OnStateEnter(currentState, SceneObject);
        return true;
    }

    /// <summary>Goes on to the next route of the selected transition, then to its target, and from there by the default trigger.</summary>
    public void Next()
    {
        targetIndex++;
        if (targetTransition is { } transition && targetIndex < transition.routes.Count)
        {
            var route = transition.routes[targetIndex];
            Change(route.name, route.noticeState, route.speed);
        }
        else if (simpleStates.Find(targetTransition?.targetName ?? currentAnimationName) is not { } state)
        {
            if (onLog)
                Trace($"{targetTransition?.targetName ?? currentAnimationName} is undefined at SimpleStates.");
        }
        else if (state.selfName != currentAnimationName)
        {
            Change(state.selfName, state.state, state.speed);
        }
        else if (state.defaultNextTrigger != CharactorState.UNSET)
        {
            Trigger(state.defaultNextTrigger, isImportant: false);
        }
    }

    public void SetSpeed(float speed)
    {
        if (!isDead && simpleAnimation[currentAnimationName] is { } clip)
            clip.Speed = speed;
    }

    public override void FCStart()
    {
        if (playOnAwake)
            Enter(simpleStates.defaultAnimationName);
    }

    public override void FCUpdate()
    {
        if (!awaked || isDead)
            return;
        if (simpleAnimation[currentAnimationName]?.NormalizedTime >= 1)
            Next();

        // Also after a clip's end: a looping clip is past its end in every frame but those of its first round.
        if (lastRequest != CharactorState.UNSET)
        {
            (var request, lastRequest) = (lastRequest, CharactorState.UNSET);
            Trigger(request, isImportant: true);
        }
        if (!isDead)
            Hub?.OnStateUpdate(currentState, SceneObject);
    }

    public override void FCFixedUpdate()
    {
        if (!isDead)
            Hub?.OnStateFixedUpdate(currentState, SceneObject);
    }

    public override void FCPause() => isPause = true;

    public override void FCResume() => isPause = false;

    private void Change(string clip, CharactorState state, float speed)
    {
        currentAnimationName = clip;
        Hub?.OnStateExit(currentState, SceneObject);

        // After either report, a listener may have moved on to another state already, which must stay.
        if (currentAnimationName != clip)
            return;
        currentState = state;
        Hub?.OnStateEnter(state, SceneObject);
        if (currentAnimationName != clip)
            return;
        simpleAnimation.Play(clip);
        SetSpeed(speed);
    }
}
