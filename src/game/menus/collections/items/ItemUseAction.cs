namespace Quillpine.ImplementsScript.UI;

/// <summary>Answers the Use request while it is open, by running the one script that knows what every item does.</summary>
public sealed class ItemUseAction : DCMonoBehaviour, IVoidRequestHandler
{
    public MultiMethodScript method = null!;

    public void Request(InputRequestID requestKey, bool isLoop)
    {
        // A press during the script's own run would pause the world, and no new run would resume it.
        if (!IsValid || Hal.Instance.isSuicide || method.trigger)
            return;
        if (method.CheckAllFlag())
            FCMonoBehaviourController.Instance.AllPause();
        method.Trigger();
    }

    protected override void DCStartOnEnable(bool isCancel) => Requests.AddVoid(this, InputRequestID.USE);

    protected override void DCStartOnDisable(bool isCancel) => Requests.Clear();
}
