/*
 * Joins the StateReceptor for one state at the start and leaves it on destruction. In between, the
 * trigger callbacks keep isStay up to date, and the state callbacks read it together with Hal's
 * foot layer before they trigger an event. The sender isn't looked at, so the state may be
 * anyone's while the plane tested is Hal's.
 */
namespace Quillpine.BaseScripts.DioramaKit;

/// <summary>Triggers events as anyone enters or leaves an animation state, while Hal is in the right plane and area.</summary>
public sealed class FCStateAreaMonoBehaviour : FCMonoBehaviour, IStateChangeHandler, ITriggerHandler
{
    public AbstractSequense? enterEvent;
    public AbstractSequense? exitEvent;
    public CharactorState targetState;

    /// <summary>Without one, the state counts anywhere on the stage.</summary>
    public bool hasTriggerArea;

    public string targetTag = "Hal";
    public string targetName = "Nothing";
    public LayerMask halSpecifyLayers = LayerMask.All;

    private bool isStay;

    private bool IsHalInPlane => halSpecifyLayers.Contains(Hal.Instance.GetFootLayer());

    public override void FCAwake() => isStartOnly = true;

    public override void FCStart() => StateReceptor.Instance.AddHandler(targetState, this);

    /// <summary>
    /// Find instead of Instance, because in teardown the receptor may already be gone, and then
    /// there is nothing to leave.
    /// </summary>
    public override void FCOnDestroy() => StateReceptor.Find()?.RemoveHandler(targetState, this);

    /// <summary>
    /// A collider that matches neither tag nor name leaves the flag as it was.
    /// </summary>
    public void OnTriggerEnter(Collider other) => isStay |= other.Matches(targetTag, targetName);

    public void OnTriggerExit(Collider other) => isStay &= !other.Matches(targetTag, targetName);

    public void OnStateEnter(CharactorState state, SceneObject sender)
    {
        if (!enterEvent.Exists() || !IsHalInPlane)
            return;
        Log.Info("STATE ENTER!");
        if (!hasTriggerArea || isStay)
            enterEvent.Trigger();
    }

    public void OnStateExit(CharactorState state, SceneObject sender)
    {
        if (exitEvent.Exists() && IsHalInPlane && (!hasTriggerArea || isStay))
            exitEvent.Trigger();
    }
}
