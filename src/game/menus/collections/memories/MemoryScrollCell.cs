/*
 * Shows a memory's name and reports on it: a tap sends its imageId as text in a MEMORY request,
 * and reaching the middle calls the handler in the cell data.
 */
namespace Quillpine.ImplementsScript.UI;

/// <summary>A row of the list of memories.</summary>
public sealed class MemoryScrollCell : TitledCell<MemoryCellData>
{
    private MemoryPocket.MemoryDataSet memoryParam => Item!.param;

    public override void UpdateContent(MemoryCellData itemData) =>
        title.text = LanguageDictionary.Instance.GetText(itemData.param.nameId, "MEMORY");

    public void OnPressedCell() => InputReceptor.Instance.RequestWithString(InputRequestID.MEMORY, memoryParam.imageId.ToString());

    protected override void OnCentred(MemoryCellData item) => item.selectHandler.OnSelectMemory(item.param);
}
