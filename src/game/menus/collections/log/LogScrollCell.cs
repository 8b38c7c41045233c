namespace Quillpine.ImplementsScript.UI;

/// <summary>A row of the log: a page of text beside its speaker's face.</summary>
public sealed class LogScrollCell : DrumlistCell<LogCellData>
{
    public Label message = null!;
    public Image icon = null!;

    public override void UpdateContent(LogCellData itemData)
    {
        var texts = LanguageDictionary.Instance;
        var line = texts.GetTextObject(itemData.ID);
        message.text = line.text == Entity_Text.EmptyCell ? "" : line.text;
        message.page = itemData.page;
        icon.sprite = texts.GetIconInfo(line.icon)?.icon;
    }

    protected override void OnCentred(LogCellData item) => item.handler.OnSelectData(item.index);
}
