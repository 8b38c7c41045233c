namespace Quillpine.ImplementsScript.UI;

/// <summary>A list of things to see again. Its middle row is the pocket's current entry, and OK plays that.</summary>
public abstract class ReplayOperator<T> : ListOperator, IStringRequestHandler where T : class
{
    /// <summary>What a replay hides, unless its script names something else.</summary>
    public CanvasGroup? menu;

    /// <summary>Shown while the list is empty.</summary>
    public SceneObject? emptyNote;

    private List<T> entries = [];

    protected override int Count => entries.Count;

    /// <summary>The request that a tapped row sends.</summary>
    protected abstract InputRequestID TapRequest { get; }

    protected abstract T? Current { get; }

    public override void Request(InputRequestID requestKey, bool isLoop)
    {
        if (requestKey != InputRequestID.OK)
            base.Request(requestKey, isLoop);
        else if (IsListening && Count > 0 && Current is { } entry && ScriptOf(entry) is { alive: false } script)
            Replay(script);
    }

    public void RequestWithString(InputRequestID requestKey, string requestValue)
    {
        if (Named(requestValue) is { } entry && entries.IndexOf(entry) is >= 0 and var index)
            Tap(index);
    }

    protected abstract List<T> Owned();

    protected abstract T? Named(string name);

    protected abstract MultiMethodScript? ScriptOf(T entry);

    protected abstract void ShowRows(List<T> rows);

    /// <summary>Tells the pocket, and shows the entry's picture.</summary>
    protected abstract void MakeCurrent(T entry);

    protected void Select(T? entry)
    {
        if (entry is null)
            return;

        selectIndex = entries.IndexOf(entry);
        MakeCurrent(entry);
        PlayTick();
    }

    protected override void DCStartOnEnable(bool isCancel)
    {
        base.DCStartOnEnable(isCancel);
        Requests.AddVoid(this, InputRequestID.OK);
        Requests.AddString(this, TapRequest);

        // Read first: filling the list makes whichever row then lies in the middle current.
        var current = Current;
        entries = Owned();
        emptyNote?.SetActive(Count == 0);
        ShowRows(entries);
        if (Count == 0)
            return;

        var start = current is null ? 0 : Math.Max(entries.IndexOf(current), 0);
        Select(entries[start]);
        SetPosition(current is null ? Count - 1 : start, ScrollTime);
    }

    private void Replay(MultiMethodScript script)
    {
        // A script without a passing variant would never give the input back.
        if (!script.CheckAllFlag())
            return;

        Settle();
        InputReceptor.Instance.ChangeLockPattern(RequestLockPatternID.INVALID);
        script.ignoreCanvas ??= menu;
        script.Trigger();
    }
}
