/*
 * Shows one entry and links its row to the menu: a tap sends the row's index as an ACTION request,
 * and reaching the middle reports the entry to its selectHandler.
 */
namespace Quillpine.ImplementsScript.Screens.SearchScreen;

/// <summary>A row of the action menu: an icon and the action's name.</summary>
public sealed class ActionScrollCell : DrumlistCell<ActionCellData>
{
    public Label text = null!;
    public Image icon = null!;

    public override void UpdateContent(ActionCellData itemData)
    {
        icon.sprite = itemData.sprite;
        // An item row is named after the pocket's current item; without one the label keeps its
        // previous text.
        if (!itemData.isItem)
            text.text = LanguageDictionary.Instance.GetText(itemData.method.actionNameID);
        else if (ItemPocket.Instance.GetCurrentItem() is { } item)
            text.text = ItemMessages.Offered(item);
    }

    public void OnPressedCell() => InputReceptor.Instance.RequestWithInt(InputRequestID.ACTION, DataIndex);

    protected override void OnCentred(ActionCellData item) => item.selectHandler.OnSelectData(item.method, item.isItem);
}
