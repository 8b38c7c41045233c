namespace Quillpine.ImplementsScript.Charctors;

/// <summary>The crow keeps to its nest until it sees the marble. As a switch, it says whether it has come down and settled.</summary>
public sealed class CrowScript : FCMonoBehaviour, IStateChangeHandler, ISequenceSwitcher
{
    public Transform nestTransform = null!;
    public Transform attentionTransform = null!;

    /// <summary>The perch that it is on or bound for. Left empty, it flies to its first perch.</summary>
    public string targetTag = "";

    private const string Nest = "Nest";
    private const string Attention = "Attention";
    private const float FlightSeconds = 4;
    private const float PerchTolerance = 0.00001f;

    private static readonly CharactorState[] States =
    [
        CharactorState.CROW_GET_MARBLE, CharactorState.CROW_LEFT_FLIGHT, CharactorState.CROW_LEFT_IDLE, CharactorState.CROW_RIGHT_IDLE,
        CharactorState.CROW_RIGHT_FLIGHT,
    ];

    private SimpleAnimationController controller = null!;
    private Vector3 targetPosition;

    private static bool SeesMarble =>
        NoSceneSaveData.Instance.getBoolValue(SaveIDWithBoolValue.STORY_MARBLE_USED)
        || (NoSceneSaveData.Instance.getBoolValue(SaveIDWithBoolValue.STORY_MARBLE_FOUND)
            && ItemPocket.Instance.GetCurrentItem()?.flagId == SaveIDWithBoolValue.ITEM_HAS_MARBLE);

    public override void FCStart()
    {
        Trace("StartAnimation!");
        controller = GetComponent<SimpleAnimationController>()!;
        StateReceptor.Instance.AddHandlers(States, this);
    }

    public override void FCFixedUpdate()
    {
        var (perch, name) = SeesMarble ? (attentionTransform, Attention) : (nestTransform, Nest);
        targetPosition = perch.Position with { Z = Transform.Position.Z };
        if (name == targetTag)
            return;
        targetTag = name;
        bool rightwards = targetPosition.X > Transform.Position.X;
        controller.Trigger(rightwards ? CharactorState.CROW_RIGHT_FLIGHT : CharactorState.CROW_LEFT_FLIGHT, isImportant: true);
    }

    public override void FCOnDestroy() => StateReceptor.Find()?.RemoveHandlers(States, this);

    public void OnStateEnter(CharactorState state, SceneObject sender)
    {
        if (state is not (CharactorState.CROW_LEFT_FLIGHT or CharactorState.CROW_RIGHT_FLIGHT))
            return;
        Tweens.Kill(this);
        Transform.TweenPosition(targetPosition, FlightSeconds).SetEase(Ease.InOutSine).SetId(this)
            .OnComplete(() => controller.Trigger(CharactorState.CROW_RIGHT_IDLE, isImportant: false));
    }

    public bool isTrue(string id) =>
        Vector2.Distance(Transform.Position2D, attentionTransform.Position2D) < PerchTolerance
        && controller.GetCurrentAnimationName() is "LEFT_IDLE_KEY" or "RIGHT_IDLE_KEY" or "LEFT_IDLE_MARBLE" or "RIGHT_IDLE_MARBLE";
}
