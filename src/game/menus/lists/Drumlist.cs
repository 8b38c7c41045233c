namespace Quillpine.Drumlists;

/// <summary>A window of recycled cells over a list. The window spans 0 to 1, and the scroll position is measured in items.</summary>
public abstract class Drumlist<TData, TContext> : Component where TContext : class
{
    public ScrollPositionController controller = null!;

    /// <summary>The distance between two cells, as a part of the window, which is 480 units long.</summary>
    public float cellInterval = 0.2f;

    /// <summary>Where in the window the item at the scroll position lies.</summary>
    public float cellOffset = 0.5f;

    public bool loop;
    public Template cellBase = null!;
    public Transform cellContainer = null!;

    private readonly List<DrumlistCell<TData, TContext>> cells = [];
    private IReadOnlyList<TData> cellData = [];
    private TContext? context;
    private float currentPosition;
    private float prevCellInterval;
    private float prevCellOffset;
    private bool prevLoop;

    /// <summary>A frozen view ignores every position, and its cells stay as they are.</summary>
    public bool isLock { get; set; }

    public void SetContext(TContext context)
    {
        this.context = context;
        cells.ForEach(cell => cell.SetContext(context));
    }

    /// <summary>Sets the position for the next layout, without one now.</summary>
    public void ResetPosition(float position) => currentPosition = position;

    /// <summary>Fills the cells again. Not even force redraws a frozen view.</summary>
    public void UpdateContents(bool isForce = false)
    {
        if (isForce || !isLock)
            UpdatePosition(currentPosition);
    }

    public void UpdatePosition(float position)
    {
        if (isLock)
            return;
        currentPosition = position;
        var edge = position - (cellOffset / cellInterval);
        var first = (int)MathF.Ceiling(edge);
        var firstPlace = (first - edge) * cellInterval;
        var count = firstPlace > 1 ? 0 : (int)((1 - firstPlace) / cellInterval) + 1;
        while (cells.Count < count)
            cells.Add(CreateCell());

        for (var k = 0; k < cells.Count; k++)
        {
            var cell = cells[GetLoopIndex(first + k, cells.Count)];
            if (k < count)
                UpdateCellForIndex(cell, first + k, firstPlace + (k * cellInterval));
            else
                cell.SetVisible(false);
        }
    }

    /// <summary>Destroys the cells; the next layout makes new ones.</summary>
    public void Remove()
    {
        foreach (var child in cellContainer.Children)
            child.SceneObject.Destroy();
        cells.Clear();
    }

    /// <summary>Shows a list, which stays the menu's own, and reports whichever of its items then lies in the middle.</summary>
    protected void SetData(IReadOnlyList<TData> list)
    {
        cellData = list;
        cells.ForEach(static cell => cell.Deselect());
        controller.SetDataCount(list.Count);
        controller.OnUpdatePosition(UpdatePosition);
        UpdateContents();
    }

    protected override void LateUpdate()
    {
        if ((prevCellInterval, prevCellOffset, prevLoop) == (cellInterval, cellOffset, loop))
            return;
        (prevCellInterval, prevCellOffset, prevLoop) = (cellInterval, cellOffset, loop);
        UpdatePosition(currentPosition);
    }

    private static int GetLoopIndex(int index, int length) => ((index % length) + length) % length;

    private void UpdateCellForIndex(DrumlistCell<TData, TContext> cell, int dataIndex, float place)
    {
        if (loop && cellData.Count > 0)
            dataIndex = GetLoopIndex(dataIndex, cellData.Count);
        var isInList = dataIndex >= 0 && dataIndex < cellData.Count;
        cell.SetVisible(isInList);
        if (!isInList)
            return;

        // The item comes first, or a recycled cell that lands in the middle would report the one it showed before.
        cell.Show(dataIndex, cellData[dataIndex]);
        cell.UpdatePosition(place);
    }

    private DrumlistCell<TData, TContext> CreateCell()
    {
        var cell = cellBase.Instantiate(cellContainer).GetComponent<DrumlistCell<TData, TContext>>()
            ?? throw new InvalidOperationException($"{this}: \"{cellBase.Name}\" is no cell of this list.");
        if (context is not null)
            cell.SetContext(context);
        cell.SetVisible(false);
        return cell;
    }
}

/// <summary>A list whose cells need no context.</summary>
public abstract class Drumlist<TData> : Drumlist<TData, DrumlistNullContext>;
