namespace Quillpine.ImplementsScript.UI;

/// <summary>Answers OK on a menu page with a few lines of talk, a different one each time, and then gives the page back.</summary>
public sealed class RemarkButton : DCMonoBehaviour, IVoidRequestHandler
{
    public TalkerEvent talker = null!;

    /// <summary>The page's own pattern.</summary>
    public RequestLockPatternID lockPattern;

    /// <summary>The text identifiers of each talk.</summary>
    public List<List<string>> remarks = [];

    private int remarksMade;

    public void Request(InputRequestID requestKey, bool isLoop)
    {
        var receptor = InputReceptor.Instance;
        if (!IsValid || receptor.GetLockPattern() != lockPattern || talker.alive)
            return;

        receptor.ChangeLockPattern(RequestLockPatternID.INVALID);
        talker.SetData(remarks[remarksMade++ % remarks.Count], noLog: true, rawText: false, RequestLockPatternID.TEXTBOX);
        talker.SetCallback(() => receptor.ChangeLockPattern(lockPattern));
        talker.Trigger();
    }

    protected override void DCStartOnEnable(bool isCancel) => Requests.AddVoid(this, InputRequestID.OK);
}
