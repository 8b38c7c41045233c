namespace Quillpine.BaseScripts.UIScripts;

/// <summary>
/// A panel: a piece of interface that opens and closes over time. It is open when its own state and its parents' are.
/// Its object is active from the start of an opening to the end of a closing.
/// </summary>
public partial class DCMonoBehaviour : FCMonoBehaviour
{
    public RegisteredUIID selfUIID = RegisteredUIID.UNKNOWN;
    public RegisteredUIID parentUIID = RegisteredUIID.ROOT;

    /// <summary>Turn this off for a panel that others name as their parent, or they will not follow it.</summary>
    public bool dontHaveChild = true;

    public float openDuration;
    public float closeDuration;

    private bool fcstarted;

    /// <summary>The panel's own open state. The value that data gives it is the one a reset returns to.</summary>
    [Data]
    public bool DCActive { get; set; }

    public bool DefaultActive { get; private set; }

    /// <summary>Every panel above this one is open.</summary>
    public bool DCActiveInHierarchy { get; private set; }

    public bool IsValid => DCActive && DCActiveInHierarchy;

    /// <summary>The requests that the panel handles while it is open. Add them as it starts to open; they end when it has closed.</summary>
    protected RequestSubscriptions Requests { get; } = new();

    private static DCMonoBehaviourController Registry => DCMonoBehaviourController.Instance;

    public override void FCAwake()
    {
        isStartOnly = true;
        DefaultActive = DCActive;
    }

    public override void FCStart()
    {
        Registry.AddLineUp(this);
        fcstarted = true;
    }

    public override void FCOnDestroy()
    {
        if (QuitScript.applicationIsQuitting)
            return;
        Requests.Clear();
        DCMonoBehaviourController.Find()?.RemoveLineUp(this);
    }

    /// <summary>Toggles the parent panel; for buttons.</summary>
    public void SwichingSelf() => Registry.ToggleActive(parentUIID);

    /// <summary>Returns the panel and all below it to their defaults. What is closed by default vanishes without a transition.</summary>
    public void ResetActive(bool parentActive)
    {
        DCActiveInHierarchy = parentActive;
        DCActive = DefaultActive;
        DCReset();
        if (IsValid)
            StartOnEnable();
        else
            SceneObject.SetActive(false);

        ForEachChild(parentActive && DefaultActive, static (child, active) => child.ResetActive(active));
    }

    public void SetDCActive(bool active)
    {
        if (DCActive == active)
            return;
        DCActive = active;
        if (active)
            SceneObject.SetActive(true);
        if (!DCActiveInHierarchy)
            return;

        StartTransition(active);
        PassStateDown();
    }

    public void SetDCActiveInHierarchy(bool active)
    {
        if (DCActiveInHierarchy == active)
            return;
        DCActiveInHierarchy = active;
        if (DCActive)
            StartTransition(active);
        PassStateDown();
    }

    protected override void OnEnable()
    {
        if (fcstarted)
            SetDCActive(true);
    }

    protected override void OnDisable()
    {
        if (!QuitScript.applicationIsQuitting)
            DCMonoBehaviourController.Find()?.CallbackDisable(selfUIID);
    }

    private void PassStateDown() => ForEachChild(IsValid, static (child, active) => child.SetDCActiveInHierarchy(active));

    private void ForEachChild(bool active, Action<DCMonoBehaviour, bool> action)
    {
        if (dontHaveChild || selfUIID == RegisteredUIID.UNKNOWN)
            return;
        foreach (var child in Registry.ChildrenOf(selfUIID))
            action(child, active);
    }
}
