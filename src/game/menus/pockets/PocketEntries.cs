namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>
/// One stage's share of the pockets' tables, so that its items, memories and gallery entries stand in one file with the events
/// that belong to them. Shares join the tables in the order in which they wake.
/// </summary>
public sealed class PocketEntries : NCMonoBehaviour
{
    public List<ItemPocket.ItemDataSet> items = [];
    public List<MemoryPocket.MemoryDataSet> memories = [];
    public List<GalleryObject> gallery = [];

    protected override void Awake()
    {
        ItemPocket.Instance.spriteDatas.AddRange(items);
        ItemPocket.Instance.SetAutoReset();
        MemoryPocket.Instance.spriteDatas.AddRange(memories);
        MemoryPocket.Instance.SetAutReset();
        GalleryPocket.Instance.gallerySets.AddRange(gallery);
    }
}
