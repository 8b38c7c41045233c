namespace Quillpine.ImplementsScript.UI;

/// <summary>An event that is nothing but a talk in the dialogue box.</summary>
public sealed class TalkerEvent : AbstractSequense
{
    public List<string> texts = [];
    public RequestLockPatternID requestLockPatternID = RequestLockPatternID.TEXTBOX;
    public bool noLog;

    /// <summary>The entries of <see cref="texts"/> are the texts themselves, not their identifiers.</summary>
    public bool rawText = true;

    private Action? callback;

    public void SetData(List<string> texts, bool noLog, bool rawText, RequestLockPatternID requestLockPatternID) =>
        (this.texts, this.noLog, this.rawText, this.requestLockPatternID) = (texts, noLog, rawText, requestLockPatternID);

    /// <summary>The action is called when the last page has been read.</summary>
    public void SetCallback(Action? action) => callback = action;

    public void StopTalk() => Kill();

    public override IEnumerator DoEvent()
    {
        yield return TalkText.Instance.TalkWithOption(texts, noLog, rawText, requestLockPatternID, null, false);
        callback?.Invoke();
    }

    public override void OnCanceled() => TalkText.Instance.Clean();
}
