namespace Quillpine.Drumlists;

/// <summary>One row of a <see cref="Drumlist{TData, TContext}"/>. It reports each item that comes to lie in the middle, once.</summary>
public abstract class DrumlistCell<TData, TContext> : Component where TContext : class
{
    /// <summary>Shown while the row lies in the middle.</summary>
    public SceneObject? highlight;

    private const float WindowLength = 480;

    /// <summary>Two cells are never centred at once while rows are at least 20 units apart.</summary>
    private const float CentreTolerance = 0.02f;

    /// <summary>The index of the item shown; -1 while there is none.</summary>
    public int DataIndex { get; private set; } = -1;

    /// <summary>The cell lay in the middle when it was last placed.</summary>
    public bool selected { get; private set; }

    protected TData? Item { get; private set; }

    public virtual void SetContext(TContext context) { }

    public abstract void UpdateContent(TData itemData);

    /// <summary>Puts the cell at a place in the window, from 0 at the top to 1 at the bottom.</summary>
    public virtual void UpdatePosition(float position)
    {
        var fromMiddle = position - 0.5f;
        Transform.LocalPosition = Transform.LocalPosition with { Y = MathF.Round(fromMiddle * -WindowLength) };

        var wasSelected = selected;
        selected = MathF.Abs(fromMiddle) < CentreTolerance && IsActiveAndEnabled;
        highlight?.SetActive(selected);
        if (selected && !wasSelected)
            OnCentred(Item!);
    }

    public virtual void SetVisible(bool visible) => SceneObject.SetActive(visible);

    internal void Show(int index, TData item)
    {
        if (index != DataIndex || !EqualityComparer<TData>.Default.Equals(item, Item))
            Deselect();
        DataIndex = index;
        Item = item;
        UpdateContent(item);
    }

    internal void Deselect() => selected = false;

    /// <summary>Tells the menu of its new selection.</summary>
    protected abstract void OnCentred(TData item);

    protected override void OnDisable() => (DataIndex, Item, selected) = (-1, default, false);
}

/// <summary>A cell that needs no context.</summary>
public abstract class DrumlistCell<TData> : DrumlistCell<TData, DrumlistNullContext>;
