namespace Quillpine.BaseScripts.UIScripts;

/// <summary>The registry of panels: opens and closes them by identity, changes screens, and tells listeners about transitions.</summary>
public sealed class DCMonoBehaviourController : FCSingletonMonoBehaviour<DCMonoBehaviourController>
{
    private readonly SnapshotList<DCMonoBehaviour> lineup = new();

    private readonly Dictionary<RegisteredUIID, SnapshotList<ChangeUIIDHandler>> changeUIIDHandlers =
        Enum.GetValues<RegisteredUIID>().ToDictionary(id => id, _ => new SnapshotList<ChangeUIIDHandler>());

    private bool initialize;
    private RegisteredUIID transitionUIID = RegisteredUIID.UNKNOWN;
    private RegisteredUIID nextUIID = RegisteredUIID.UNKNOWN;

    public override void FCStart() => Trace("FCStart DCMonoBehaviourController");

    public override void FCUpdate()
    {
        if (initialize)
            return;
        foreach (var panel in ChildrenOf(RegisteredUIID.ROOT))
            panel.ResetActive(true);
        initialize = true;
    }

    public void AddLineUp(DCMonoBehaviour panel)
    {
        Trace($"AddLineUp{panel.selfUIID}");
        lineup.Add(panel);
        if (initialize)
            panel.ResetActive(true);
    }

    public void RemoveLineUp(DCMonoBehaviour panel) => lineup.Remove(panel);

    public bool IsActive(RegisteredUIID targetUIID) => Panel(targetUIID) is { IsValid: true, IsActiveAndEnabled: true };

    /// <summary>Closes a panel, or resets it with all below it and opens it. Returns the length of the transition.</summary>
    public float ChangeActive(RegisteredUIID targetUIID, bool active)
    {
        if (Panel(targetUIID) is not { } panel)
            return 0f;
        if (active)
            panel.ResetActive(true);
        return Switch(panel, active);
    }

    /// <summary>Flips a panel's own state, without a reset. Returns the length of the transition.</summary>
    public float ToggleActive(RegisteredUIID targetUIID)
    {
        if (Panel(targetUIID) is not { } panel)
            return 0f;
        Trace($"DCMonoBehaviourController ChangeActive{targetUIID}{!panel.DCActive}");
        return Switch(panel, !panel.DCActive);
    }

    public void ResetActive(RegisteredUIID targetUIID)
    {
        Trace("DCMonoBehaviourController RecetActive");
        Panel(targetUIID)?.ResetActive(true);
    }

    public void ResetActive(DCMonoBehaviour target) => target.ResetActive(true);

    /// <summary>Locks input, closes one screen and opens another once the first is gone. Returns how long that takes.</summary>
    public float ChangeScreen(RegisteredUIID parentUIID, RegisteredUIID openUIID)
    {
        InputReceptor.Instance.ChangeLockPattern(RequestLockPatternID.INVALID);
        transitionUIID = parentUIID;
        nextUIID = openUIID;
        var closeDuration = ChangeActive(parentUIID, false);
        var openDuration = Panel(openUIID)?.openDuration ?? 0f;
        if (Panel(parentUIID) is { closing: true, IsActiveAndEnabled: true })
            return closeDuration + openDuration;

        // There is no closing to wait for.
        OpenNextScreen();
        return openDuration;
    }

    /// <summary>Goes on with the pending screen change, if it was waiting for this panel to go.</summary>
    public void CallbackDisable(RegisteredUIID selfUIID)
    {
        if (selfUIID != RegisteredUIID.UNKNOWN && selfUIID == transitionUIID)
            OpenNextScreen();
    }

    /// <summary>The screen that the pending screen change leaves.</summary>
    public RegisteredUIID GetTransitionID() => transitionUIID;

    /// <summary>The screen that the pending screen change opens.</summary>
    public RegisteredUIID GetNextID() => nextUIID;

    public void AddChangedUIIDHandler(RegisteredUIID targetUIID, ChangeUIIDHandler handler) => changeUIIDHandlers[targetUIID].Add(handler);

    public void RemoveChangedUIIDHandler(RegisteredUIID targetUIID, ChangeUIIDHandler handler) =>
        changeUIIDHandlers[targetUIID].Remove(handler);

    public void NoticeStartOnEnabledUIID(RegisteredUIID targetUIID) => Notice(targetUIID, static (to, id) => to.StartOnEnabledUIID(id));

    public void NoticeEndOnEnabledUIID(RegisteredUIID targetUIID) => Notice(targetUIID, static (to, id) => to.EndOnEnabledUIID(id));

    public void NoticeStartOnDisabledUIID(RegisteredUIID targetUIID) => Notice(targetUIID, static (to, id) => to.StartOnDisabledUIID(id));

    public void NoticeEndOnDisabledUIID(RegisteredUIID targetUIID) => Notice(targetUIID, static (to, id) => to.EndOnDisabledUIID(id));

    /// <summary>Notes in the log that a panel has served its purpose. The panel itself stays until the next soft reset.</summary>
    public void DestroyUI(RegisteredUIID targetUIID) => Log.Info($"{targetUIID}销毁UI");

    public void DestroyObjects()
    {
        // The panels' going would otherwise count as the end of a closing and open the next screen.
        transitionUIID = nextUIID = RegisteredUIID.UNKNOWN;
        foreach (var panel in lineup)
        {
            if (panel.Exists())
                panel.SceneObject.Destroy();
        }
    }

    internal IEnumerable<DCMonoBehaviour> ChildrenOf(RegisteredUIID parentUIID) =>
        lineup.Where(panel => panel.Exists() && panel.parentUIID == parentUIID);

    private static float Switch(DCMonoBehaviour panel, bool active)
    {
        panel.SetDCActive(active);
        return active ? panel.openDuration : panel.closeDuration;
    }

    private DCMonoBehaviour? Panel(RegisteredUIID id)
    {
        if (id == RegisteredUIID.UNKNOWN)
            return null;
        foreach (var panel in lineup)
        {
            if (panel.selfUIID == id && panel.Exists())
                return panel;
        }
        return null;
    }

    // The change stays pending while the opening starts, so that the new screen can tell where the player came from.
    private void OpenNextScreen()
    {
        ChangeActive(nextUIID, true);
        transitionUIID = nextUIID = RegisteredUIID.UNKNOWN;
    }

    private void Notice(RegisteredUIID id, Action<ChangeUIIDHandler, RegisteredUIID> notice)
    {
        if (id == RegisteredUIID.UNKNOWN)
            return;
        foreach (var handler in changeUIIDHandlers[id])
        {
            if (handler.Exists())
                notice(handler, id);
        }
    }
}
