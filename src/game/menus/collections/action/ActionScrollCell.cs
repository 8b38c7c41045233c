using static Quillpine.BaseScripts.Language.LanguageDictionary;

namespace Quillpine.ImplementsScript.Screens.SearchScreen;

/// <summary>A row of the action menu: an icon and the action's name.</summary>
public sealed class ActionScrollCell : DrumlistCell<ActionCellData>
{
    public Label text = null!;
    public Image icon = null!;

    public override void UpdateContent(ActionCellData itemData)
    {
        icon.sprite = itemData.sprite;
        if (!itemData.isItem)
            text.text = LanguageDictionary.Instance.GetText(itemData.method.actionNameID);
        else if (ItemPocket.Instance.GetCurrentItem() is { } item)
            text.text = ItemLabel(LanguageDictionary.Instance, item.nameId);
    }

    public void OnPressedCell() => InputReceptor.Instance.RequestWithInt(InputRequestID.ACTION, DataIndex);

    protected override void OnCentred(ActionCellData item) => item.selectHandler.OnSelectData(item.method, item.isItem);

    private static string ItemLabel(LanguageDictionary texts, string nameId)
    {
        var (use, name) = (texts.GetText("ACTION_ITEM_0000"), texts.GetText(nameId));
        return texts.currentLanguage.lang switch
        {
            LanguageType.KEY => "",
            LanguageType.ENGLISH => use + name.ToLowerInvariant(),
            LanguageType.JAPANESE or LanguageType.KOREAN => name + use,
            _ => use + name,
        };
    }
}
