/*
 * Sends the crow between two perches according to the marble. Each physics step picks the perch
 * from the story flags and the item in hand, stores its position, and triggers a flight only when
 * the choice changes. The move itself starts in OnStateEnter, when the flight state is reported
 * back, and the end of its tween asks for the idle state.
 */
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Charctors;

/// <summary>The crow keeps to its nest until it sees the marble. As a switch, it says whether it has come down and settled.</summary>
public sealed class CrowScript : Creature, ISequenceSwitcher
{
    public Transform nestTransform = null!;
    public Transform attentionTransform = null!;

    /// <summary>The perch that it is on or bound for. Left empty, it flies to its first perch.</summary>
    public string targetTag = "";

    private const string Nest = "Nest";
    private const string Attention = "Attention";
    private const float FlightSeconds = 4;
    private const float PerchTolerance = 0.00001f;

    private Vector3 targetPosition;

    protected override CharactorState[] States { get; } =
        [CROW_GET_MARBLE, CROW_LEFT_FLIGHT, CROW_LEFT_IDLE, CROW_RIGHT_IDLE, CROW_RIGHT_FLIGHT];

    /// <summary>
    /// A found marble draws the crow only while it is the current item, so putting it away sends
    /// the crow home; once the used flag is set, the item in hand no longer matters.
    /// </summary>
    private static bool SeesMarble =>
        NoSceneSaveData.Instance.getBoolValue(SaveIDWithBoolValue.STORY_MARBLE_USED)
        || (NoSceneSaveData.Instance.getBoolValue(SaveIDWithBoolValue.STORY_MARBLE_FOUND)
            && ItemPocket.Instance.GetCurrentItem()?.flagId == SaveIDWithBoolValue.ITEM_HAS_MARBLE);

    public override void FCStart()
    {
        Trace("StartAnimation!");
        base.FCStart();
    }

    public override void FCFixedUpdate()
    {
        var (perch, name) = SeesMarble ? (attentionTransform, Attention) : (nestTransform, Nest);
        targetPosition = perch.Position with { Z = Transform.Position.Z };
        if (name == targetTag)
            return;
        // Stored before the trigger, so the next step finds the same name and does not restart the
        // flight.
        targetTag = name;
        var rightwards = targetPosition.X > Transform.Position.X;
        controller.Trigger(rightwards ? CROW_RIGHT_FLIGHT : CROW_LEFT_FLIGHT, isImportant: true);
    }

    public override void OnStateEnter(CharactorState state, SceneObject sender)
    {
        if (state is not (CROW_LEFT_FLIGHT or CROW_RIGHT_FLIGHT))
            return;
        // A change of perch in mid-flight must end the old tween first, or two would pull at the
        // position.
        Tweens.Kill(this);
        Transform.TweenPosition(targetPosition, FlightSeconds).SetEase(Ease.InOutSine).SetId(this)
            .OnComplete(() => controller.Trigger(CROW_RIGHT_IDLE, isImportant: false));
    }

    public bool isTrue(string id) =>
        Vector2.Distance(Transform.Position2D, attentionTransform.Position2D) < PerchTolerance
        && controller.GetCurrentAnimationName() is "LEFT_IDLE_KEY" or "RIGHT_IDLE_KEY" or "LEFT_IDLE_MARBLE" or "RIGHT_IDLE_MARBLE";
}
