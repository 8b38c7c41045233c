/*
 * Keeps the drum list and its scroll controller in step when the slots are filled or emptied.
 */
namespace Quillpine.ImplementsScript.Screens;

/// <summary>The list of save slots.</summary>
public sealed class LoadScrollView : Drumlist<LoadCellData>
{
    public void SetLoadData(List<LoadCellData> cells, bool isReset)
    {
        // A deletion passes false, so no jump to the top precedes the new rows.
        if (isReset)
        {
            ResetPosition(0);
            controller.JumpTo(0);
        }
        SetData(cells);
    }

    public void ForceUpdateContent() => UpdateContents(isForce: true);

    public void RemoveAll()
    {
        Remove();
        controller.RemoveAll();
    }
}
