namespace Quillpine.ImplementsScript.UI;

/// <summary>Opens the settings from the field.</summary>
public sealed class SearchScreenScript : FCMonoBehaviour, IVoidRequestHandler
{
    public override void FCAwake() => isStartOnly = true;

    public override void FCStart() => InputReceptor.Instance.AddVoidHandler(InputRequestID.CONFIG, this);

    public override void FCOnDestroy()
    {
        if (!QuitScript.applicationIsQuitting)
            InputReceptor.Find()?.RemoveVoidHandler(InputRequestID.CONFIG, this);
    }

    public void Request(InputRequestID requestKey, bool isLoop)
    {
        // The pattern alone doesn't tell, for it is the field's during the splashes too.
        var panels = DCMonoBehaviourController.Instance;
        var isInField = InputReceptor.Instance.GetLockPattern() == RequestLockPatternID.SEARCH
            && panels.IsActive(RegisteredUIID.SEARCH_SCREEN);
        if (isInField && Hal.Find() is not { isSuicide: true })
            panels.ChangeActive(RegisteredUIID.CONFIG_SCREEN, true);
    }
}
