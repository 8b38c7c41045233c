/*
 * Passes the entries that ActionOperator gathers on to the generic Drumlist.
 */
namespace Quillpine.ImplementsScript.Screens.SearchScreen;

/// <summary>The action menu's list.</summary>
public sealed class ActionScrollView : Drumlist<ActionCellData>
{
    public void SetActionData(List<ActionCellData> list) => SetData(list);
}
