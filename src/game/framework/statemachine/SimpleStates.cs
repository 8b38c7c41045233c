namespace Quillpine.BaseScripts.SimpleStateMachine;

/// <summary>The states of one character, each a clip, and the ways from one to another.</summary>
public sealed class SimpleStates : Asset
{
    public string defaultAnimationName = "";
    public List<BaseState> states = [];

    public BaseState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.selfName == name)
                return state;
        }
        return null;
    }

    public sealed class BaseState
    {
        /// <summary>The clip's name, which is also the state's key.</summary>
        public string selfName = "";

        public float speed = 1;

        /// <summary>Announced while the clip plays.</summary>
        public CharactorState state;

        /// <summary>Triggered when the clip has ended.</summary>
        public CharactorState defaultNextTrigger;

        public List<Transition> transitions = [];

        public Transition? TransitionFor(CharactorState trigger)
        {
            foreach (var transition in transitions)
            {
                if (transition.triggerState == trigger)
                    return transition;
            }
            return null;
        }
    }

    public sealed class Transition
    {
        public string targetName = "";
        public CharactorState triggerState;

        /// <summary>Leaves the current clip at once rather than at its end.</summary>
        public bool isForceExit = true;

        /// <summary>Clips that play on the way, one after another.</summary>
        public List<Route> routes = [];
    }

    public sealed class Route
    {
        public string name = "";
        public CharactorState noticeState;
        public float speed = 1;
    }
}
