namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>The items that Hal owns, and the one that he holds.</summary>
public sealed class ItemPocket : Pocket<ItemPocket>
{
    /// <summary>Every item there is, in the order in which the pouch shows them.</summary>
    public List<ItemDataSet> spriteDatas = [];

    private string obtainItem = "";

    public static List<ItemDataSet> FilterMemorysByPlace(List<ItemDataSet> items, string place) =>
        items.FindAll(item => item.placeGroup == place);

    public List<ItemDataSet> GetItems() => spriteDatas.FindAll(item => HasItem(item.flagId));

    public ItemDataSet? GetItem(SaveIDWithBoolValue flag) => spriteDatas.Find(item => item.flagId == flag);

    public ItemDataSet? GetCurrentItem() => Named(Store.getStringValue(SaveIDWithStringValue.CURRENT_ITEM_ID));

    /// <summary>The item that was obtained last in this run.</summary>
    public ItemDataSet? GetObtainItem() => Named(obtainItem);

    public Sprite? GetIcon(ItemDataSet item) => GetItem(item.flagId)?.iconTexture;

    public bool HasItem(SaveIDWithBoolValue flag) => Store.getBoolValue(flag);

    public void ChangeCurrentItem(ItemDataSet item) => Store.setStringValue(SaveIDWithStringValue.CURRENT_ITEM_ID, item.flagId.ToString());

    public void ObtainItem(SaveIDWithBoolValue flag)
    {
        obtainItem = flag.ToString();
        Store.setBoolValue(flag, true);
        if (GetObtainItem() is { } item)
            Announce("item", "UI_NOTICE_PRE_ITEM_0000", item.nameId, "UI_NOTICE_POST_ITEM_0000");
    }

    /// <summary>Uses an item up and empties Hal's hand, whatever he held, unless the item is to be kept.</summary>
    public void UseItem(SaveIDWithBoolValue flag, bool isKeep)
    {
        if (isKeep)
            return;
        Store.setStringValue(SaveIDWithStringValue.CURRENT_ITEM_ID, "");
        Store.setBoolValue(flag, false);
    }

    /// <summary>Gives each entry without a name the text identifiers that follow from its flag.</summary>
    public void SetAutoReset()
    {
        foreach (var item in spriteDatas.Where(item => item.nameId == ""))
        {
            var stem = item.flagId.ToString().Replace("ITEM_HAS_", "ITEM_");
            item.nameId = stem + "_0000";
            item.descriptionsId = stem + "_0010";
        }
    }

    // The held item is asked for in every physics step, hence no closure and no new string.
    private ItemDataSet? Named(string flagName)
    {
        foreach (var item in spriteDatas)
        {
            if (Enum.GetName(item.flagId) == flagName)
                return item;
        }
        return null;
    }

    public sealed class ItemDataSet
    {
        public SaveIDWithBoolValue flagId;
        public Sprite? iconTexture;
        public string nameId = "";
        public string descriptionsId = "";
        public string placeGroup = "";
        public string achievementId = "";
    }
}
