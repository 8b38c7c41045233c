namespace Quillpine.ImplementsScript.UI;

/// <summary>A row of the list of memories.</summary>
public sealed class MemoryScrollCell : TitledCell<MemoryCellData>
{
    public override void UpdateContent(MemoryCellData itemData) =>
        title.text = LanguageDictionary.Instance.GetText(itemData.param.nameId, "MEMORY");

    public void OnPressedCell() => InputReceptor.Instance.RequestWithString(InputRequestID.MEMORY, Item!.param.imageId.ToString());

    protected override void OnCentred(MemoryCellData item) => item.selectHandler.OnSelectMemory(item.param);
}
