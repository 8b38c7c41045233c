/*
 * Links widgets to one neighbour per side, for moving the selection. The Add methods splice a
 * widget in and ResetNode takes one out; both work on links in pairs, so that a right link is
 * answered by a left one. Move follows the links in one direction to an active widget.
 */
namespace Quillpine.ImplementsScript.Screens;

public partial class SelectableUIScript
{
    public SelectableUIScript? left, right, up, down;

    public virtual void Right() => Move(InDirect.RIGHT);

    public virtual void Left() => Move(InDirect.LEFT);

    public virtual void Up() => Move(InDirect.TOP);

    public virtual void Down() => Move(InDirect.BOTTOM);

    public void AddRight(SelectableUIScript ui) => Insert(InDirect.RIGHT, ui);

    public void AddLeft(SelectableUIScript ui) => Insert(InDirect.LEFT, ui);

    public void AddUp(SelectableUIScript ui) => Insert(InDirect.TOP, ui);

    public void AddDown(SelectableUIScript ui) => Insert(InDirect.BOTTOM, ui);

    /// <summary>Cuts the links on all four sides, and those that lead back here.</summary>
    public void ResetNode()
    {
        foreach (var side in (ReadOnlySpan<InDirect>)[InDirect.LEFT, InDirect.RIGHT, InDirect.TOP, InDirect.BOTTOM])
        {
            // The neighbour's link is cut only if it leads here; the neighbours on either side are
            // not joined to each other.
            if (Link(side) is { } neighbour && neighbour.Link(Opposite(side)) == this)
                neighbour.Link(Opposite(side)) = null;
            Link(side) = null;
        }
    }

    private static InDirect Opposite(InDirect side) => side switch
    {
        InDirect.LEFT => InDirect.RIGHT,
        InDirect.RIGHT => InDirect.LEFT,
        InDirect.TOP => InDirect.BOTTOM,
        _ => InDirect.TOP,
    };

    private ref SelectableUIScript? Link(InDirect side) =>
        ref side == InDirect.LEFT ? ref left : ref side == InDirect.RIGHT ? ref right : ref side == InDirect.TOP ? ref up : ref down;

    /// <summary>Selects the nearest active widget on that side.</summary>
    private void Move(InDirect side)
    {
        HashSet<SelectableUIScript> passed = [this];
        // Inactive widgets are passed over. The set ends the walk on a ring: if A leads to B, B
        // leads back to A and B is inactive, nothing is selected.
        for (var next = Link(side); next is not null && passed.Add(next); next = next.Link(side))
        {
            if (next.SceneObject.ActiveInHierarchy)
            {
                next.Select(Opposite(side));
                return;
            }
        }
    }

    private void Insert(InDirect side, SelectableUIScript ui)
    {
        // If C lies to the right of A, adding B there gives A, B, C. When ui is already the
        // neighbour this is skipped, or ui would be linked to itself.
        if (Link(side) is { } old && old != ui)
        {
            ui.Link(side) = old;
            old.Link(Opposite(side)) = ui;
        }
        Link(side) = ui;
        ui.Link(Opposite(side)) = this;
    }
}
