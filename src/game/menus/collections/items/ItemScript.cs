namespace Quillpine.ImplementsScript.UI;

/// <summary>The place of one item in the pouch. It is open only while Hal owns the item.</summary>
public sealed class ItemScript : DCMoveUI
{
    public SaveIDWithBoolValue hasFlag;

    /// <summary>Shown while the cursor is on the slot.</summary>
    public SceneObject selectArea = null!;

    public Label itemLabel = null!;
    public ControllerMapIcon mapIcon = null!;

    /// <summary>The neighbours in each direction, nearest first. A search that finds none of them open goes on from the first.</summary>
    public List<ItemScript> leftItems = [], rightItems = [], overItems = [], underItems = [];

    public static ItemScript? ReverceSearch(List<ItemScript> searchedList)
    {
        searchedList.Reverse();
        return searchedList.Find(slot => slot.IsValid);
    }

    public SaveIDWithBoolValue GetFlag() => hasFlag;

    public void SelectItem(bool selected)
    {
        selectArea.SetActive(selected);
        itemLabel.enabled = selected;
        if (selected)
            mapIcon.Valid();
        else
            mapIcon.InValid();
    }

    /// <summary>The label gets an even size, so that its middle lies on a whole unit.</summary>
    public void SetName(string name)
    {
        itemLabel.text = name;
        itemLabel.RectTransform.Width = UpToEven(itemLabel.PreferredWidth);
        itemLabel.RectTransform.Height = UpToEven(itemLabel.PreferredHeight);

        static float UpToEven(float length) => MathF.Ceiling(length / 2) * 2;
    }

    public void OnPointerDownItem() => InputReceptor.Instance.RequestWithString(InputRequestID.ITEM, hasFlag.ToString());

    public ItemScript? RightSearch(List<ItemScript> searchedList) => Search(searchedList, slot => slot.rightItems);

    public ItemScript? LeftSearch(List<ItemScript> searchedList) => Search(searchedList, slot => slot.leftItems);

    public ItemScript? UpSearch(List<ItemScript> searchedList) => Search(searchedList, slot => slot.overItems);

    public ItemScript? DownSearch(List<ItemScript> searchedList) => Search(searchedList, slot => slot.underItems);

    protected override void DCReset()
    {
        base.DCReset();
        SelectItem(false);
    }

    private ItemScript? Search(List<ItemScript> searchedList, Func<ItemScript, List<ItemScript>> neighboursOf)
    {
        if (!searchedList.Contains(this))
        {
            searchedList.Add(this);
            if (neighboursOf(this) is [var first, ..] neighbours)
                return neighbours.Find(slot => slot.IsValid) ?? first.Search(searchedList, neighboursOf);
        }
        return IsValid ? this : ReverceSearch(searchedList);
    }
}
