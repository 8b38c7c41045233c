namespace Quillpine.ImplementsScript.Screens;

/// <summary>A row of the slot list: where and when the game was saved, and by whom.</summary>
public sealed class LoadScrollCell : DrumlistCell<LoadCellData>
{
    public Label placeText = null!;
    public Label lastTimeText = null!;
    public Label autoSaveText = null!;

    /// <summary>Shown while the row lies in the middle.</summary>
    public SceneObject selectFrame = null!;

    private SummarySaveData? summeryData => Item?.data;

    public override void UpdateContent(LoadCellData itemData) => (placeText.text, lastTimeText.text, autoSaveText.text) =
        itemData.data is { } save
            ? (SlotCaptions.Place(save), SaveDates.Show(save.lastTime), SlotCaptions.Origin(save))
            : (SlotCaptions.Start(itemData.isExtra), "", "");

    public override void UpdatePosition(float position)
    {
        base.UpdatePosition(position);
        selectFrame.SetActive(selected);
    }

    public void OnPressedCell() => InputReceptor.Instance.RequestWithInt(InputRequestID.SAVE, DataIndex);

    protected override void OnCentred(LoadCellData item)
    {
        SEPlayer.Instance.PlayOneShot("scroll_fit", 1, true);
        item.selectHandler.OnSelectData(summeryData);
    }
}
