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
        if (InputReceptor.Instance.GetLockPattern() == RequestLockPatternID.SEARCH && Hal.Find() is not { isSuicide: true })
            DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.CONFIG_SCREEN, true);
    }
}
