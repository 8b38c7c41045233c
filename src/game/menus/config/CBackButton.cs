namespace Quillpine.ImplementsScript.Screens;

/// <summary>Leaves the settings as they were saved. The back key and the settings key press it too.</summary>
public sealed class CBackButton : ClosingButton, IVoidRequestHandler
{
    public void Request(InputRequestID requestKey, bool isLoop)
    {
        if (InputReceptor.Instance.GetLockPattern() == RequestLockPatternID.CONFIG)
            Confirm();
    }

    protected override void DCEndOnEnable() => Requests.AddVoid(this, InputRequestID.BACK, InputRequestID.CONFIG);

    protected override void OnConfirm()
    {
        DataSaver.Instance.LoadConfig();
        base.OnConfirm();
        NotificationPost.Instance.Post(new(NotificationPost.NoticeType.SYSTEM, "save", Texts.GetText("UI_NOTICE_CONFIG_UNSAVE_0000")));
    }
}
