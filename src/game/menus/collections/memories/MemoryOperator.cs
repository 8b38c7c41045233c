/*
 * Fills in the memories' part of the list screen that ReplayOperator runs, with MemoryPocket as
 * the source of the entries and the keeper of the current one. Rows carry this operator as their
 * handler and call OnSelectMemory from the middle of the list; MakeCurrent stores a memory and
 * shows its old picture.
 */
namespace Quillpine.ImplementsScript.UI;

/// <summary>The list of memories, with the past picture of the one in the middle beside it.</summary>
public sealed class MemoryOperator : ReplayOperator<MemoryPocket.MemoryDataSet>, IMemorySelectHandler
{
    public MemoryScrollView scrollView = null!;
    public Image thumbnail = null!;

    /// <summary>Looks at the current memory.</summary>
    public MultiMethodScript script = null!;

    protected override RequestLockPatternID Pattern => RequestLockPatternID.MEMORY_PREVIEW;
    protected override InputRequestID TapRequest => InputRequestID.MEMORY;

    protected override MemoryPocket.MemoryDataSet? Current => Pocket.GetCurrentMemory();

    private static MemoryPocket Pocket => MemoryPocket.Instance;

    /// <summary>
    /// OK also turns the picture in MeditationOperator, so while that screen is open the press must
    /// not reach the list as well.
    /// </summary>
    public override void Request(InputRequestID requestKey, bool isLoop)
    {
        if (!DCMonoBehaviourController.Instance.IsActive(RegisteredUIID.MEDITATION_SCREEN))
            base.Request(requestKey, isLoop);
    }

    public void OnSelectMemory(MemoryPocket.MemoryDataSet? param) => Select(param);

    protected override List<MemoryPocket.MemoryDataSet> Owned() => Pocket.GetMemorys();

    protected override MemoryPocket.MemoryDataSet? Named(string name) => Pocket.GetMemory(name);

    /// <summary>
    /// One script serves all entries; it works on the pocket's current memory, so MakeCurrent has
    /// to have stored the entry first.
    /// </summary>
    protected override MultiMethodScript ScriptOf(MemoryPocket.MemoryDataSet entry) => script;

    protected override void ShowRows(List<MemoryPocket.MemoryDataSet> rows) =>
        scrollView.SetMemoryData(rows.ConvertAll(memory => new MemoryCellData(memory, this)));

    protected override void MakeCurrent(MemoryPocket.MemoryDataSet entry)
    {
        Pocket.SetCurrentMemory(entry);
        thumbnail.sprite = Pocket.GetOldImage(entry);
        thumbnail.RectTransform.AnchoredPosition = -entry.thmbnailOffset;
    }
}
