namespace Quillpine.ImplementsScript.UI;

/// <summary>A panel that shows the held item or the one obtained last, and stays away when there is none.</summary>
public sealed class ItemIconUI : DCMoveUI
{
    public Image? icon;
    public Label? itemLabel;

    /// <summary>Shows the held item; otherwise the one obtained last.</summary>
    public bool isCurrent = true;

    protected override void DCStartOnEnable(bool isCancel)
    {
        base.DCStartOnEnable(isCancel);
        var pocket = ItemPocket.Instance;
        if ((isCurrent ? pocket.GetCurrentItem() : pocket.GetObtainItem()) is not { } item)
        {
            SetDCActive(false);
            SceneObject.SetActive(false);
            return;
        }
        icon?.sprite = pocket.GetIcon(item);
        itemLabel?.text = LanguageDictionary.Instance.GetText(item.nameId);
    }
}
