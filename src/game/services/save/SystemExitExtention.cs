/*
 * Asks whether to quit and shows when and where the last save was made. OnEnable subscribes to OK
 * and CANCEL and fills the labels, Request answers them, and OnDisable drops the subscriptions.
 */
namespace Quillpine.BaseScripts.Data;

/// <summary>The quit dialog, which reminds the player of the last save.</summary>
public sealed class SystemExitExtention : NCMonoBehaviour, IVoidRequestHandler
{
    public Label heading = null!;
    public Label lastSave = null!;

    private readonly RequestSubscriptions requests = new();

    public void Exit() => World.Current.IsQuitRequested = true;

    public void Request(InputRequestID requestKey, bool isLoop)
    {
        var panels = DCMonoBehaviourController.Instance;
        // Requests that arrive while the dialog isn't the active panel are ignored, so OK pressed
        // elsewhere doesn't quit.
        if (!panels.IsActive(RegisteredUIID.QUIT_DIALOG))
            return;
        if (requestKey == InputRequestID.OK)
            Exit();
        else
            panels.ChangeActive(RegisteredUIID.QUIT_DIALOG, false);
    }

    protected override void OnEnable()
    {
        requests.AddVoid(this, InputRequestID.OK, InputRequestID.CANCEL);
        // Without a saver or an earlier save, the labels keep the text they already have.
        if (DataSaver.Find() is not { } saver || !saver.IsLastSave())
            return;
        heading.text = LanguageDictionary.Instance.GetText("UI_LAST_SAVED_0000");
        lastSave.text = $"{saver.GetLastSaveTime()} {saver.GetLastSaveScene()}";
    }

    protected override void OnDisable()
    {
        if (!QuitScript.applicationIsQuitting)
            requests.Clear();
    }
}
