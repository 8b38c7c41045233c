namespace Quillpine.ImplementsScript.UI;

/// <summary>The text log: 195's account of the evening, then every page that the player has read.</summary>
public sealed class LogOperator : ListOperator, ILogSelectHandler
{
    public LogScrollView scrollView = null!;

    /// <summary>Opens on the newest page every time, in place of the one that it was left on.</summary>
    public bool opensOnNewest;

    private const int OpeningLineCount = 7;

    private readonly List<string> logList = [];
    private readonly List<LogCellData> cells = [];

    public int logCount => cells.Count;

    protected override RequestLockPatternID Pattern => RequestLockPatternID.LOG;
    protected override int Count => logCount;

    /// <summary>The lines that head the log: as 195 first wrote them, or as it corrects them once it has owned up.</summary>
    public static IEnumerable<string> OpeningLines(bool corrected) =>
        Enumerable.Range(0, OpeningLineCount).Select(line => $"SCENE_{(corrected ? "REMEMBER" : "FORGET")}_{line * 10:0000}");

    public override void SetPosition(int index, float duration)
    {
        if (index != selectIndex)
            base.SetPosition(index, duration);
    }

    public void OnSelectData(int index)
    {
        if (!DCActive)
            return;

        selectIndex = index;
        if (IsValid)
            PlayTick();
    }

    protected override void DCStartOnEnable(bool isCancel)
    {
        base.DCStartOnEnable(isCancel);
        cells.Clear();
        logList.Clear();
        SetDefaultLogList();
        logList.AddRange(LogPocket.Instance.GetLogs());
        foreach (var id in logList)
        {
            var pageCount = LanguageDictionary.Instance.GetPageCount(id);
            for (var page = 1; page <= pageCount; page++)
                cells.Add(new LogCellData(id, cells.Count, page, this));
        }

        // Worked out first: filling the list selects whichever row then lies in the middle.
        var start = selectIndex < 0 || opensOnNewest ? logCount - 1 : Math.Min(selectIndex, logCount - 1);
        scrollView.SetLogData(cells);
        selectIndex = start;
        controller.ScrollTo(start, openDuration);
    }

    private void SetDefaultLogList()
    {
        var forgetLogList = OpeningLines(NoSceneSaveData.Instance.getBoolValue(SaveIDWithBoolValue.STORY_RAILROADCROSSING_FOUND));
        logList.AddRange(forgetLogList);
    }
}
