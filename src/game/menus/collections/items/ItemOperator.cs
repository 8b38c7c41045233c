/*
 * Runs the pouch in two stages, a cursor over slots and a dialog for the chosen item. Opening the
 * screen loads the owned items into itemLineup and opens their slots, then puts the cursor on the
 * held item. Arrow keys go through MoveCursor and taps through RequestWithString; both end in
 * SetCursor, which keeps targetParam and the slots' highlights in step. SelectItem fills and opens
 * the dialog, where OK takes the item in hand and CANCEL returns to the slots.
 */
using static Quillpine.BaseScripts.InputSystem.InputRequestID;

namespace Quillpine.ImplementsScript.UI;

/// <summary>The pouch: a cursor over the slots of the items that Hal owns, and the dialog in which he takes one in hand.</summary>
public sealed class ItemOperator : DCMonoBehaviour, IStringRequestHandler, IVoidRequestHandler
{
    public List<ItemScript> itemScriptsLineup = [];
    public Image itemIcon = null!;
    public Label nameLabel = null!;
    public Label descriptionLabel = null!;

    /// <summary>Shown while he owns nothing.</summary>
    public SceneObject? emptyNote;

    /// <summary>Long enough for the key that cancels the dialog not to count as Back too.</summary>
    private const float UnlockDelay = 0.25f;

    private List<ItemPocket.ItemDataSet> itemLineup = [];

    /// <summary>The item under the cursor.</summary>
    public ItemPocket.ItemDataSet? targetParam { get; private set; }

    private static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;
    private static InputReceptor Receptor => InputReceptor.Instance;

    public void Request(InputRequestID requestKey, bool isLoop)
    {
        if (!IsValid)
            return;

        // The dialog's state and the lock pattern must agree before a key counts. If the dialog is
        // closed but the pattern is still OK_CANCEL, no case matches and the key is dropped until
        // ChangeLock has set ITEM.
        switch (Panels.IsActive(RegisteredUIID.ITEM_DIALOG), Receptor.GetLockPattern(), requestKey)
        {
            case (true, RequestLockPatternID.OK_CANCEL, CANCEL):
                Panels.ChangeActive(RegisteredUIID.ITEM_DIALOG, false);
                Invoke(ChangeLock, UnlockDelay);
                break;
            case (true, RequestLockPatternID.OK_CANCEL, OK) when targetParam is not null:
                ItemPocket.Instance.ChangeCurrentItem(targetParam);
                Panels.ChangeScreen(RegisteredUIID.ITEM_SCREEN, RegisteredUIID.SEARCH_SCREEN);
                break;
            case (false, RequestLockPatternID.ITEM, UP or DOWN or LEFT or RIGHT):
                MoveCursor(requestKey);
                break;
            case (false, RequestLockPatternID.ITEM, OK):
                SelectItem();
                break;
        }
    }

    /// <summary>A slot has been tapped; the value is the name of its flag.</summary>
    public void RequestWithString(InputRequestID requestKey, string requestValue)
    {
        if (!IsValid)
            return;

        SetCursor(requestValue);
        SelectItem();
    }

    protected override void DCStartOnEnable(bool isCancel)
    {
        Requests.AddString(this, ITEM);
        Requests.AddVoid(this, UP, OK, DOWN, RIGHT, LEFT, CANCEL);
        targetParam = null;
        itemLineup = ItemPocket.Instance.GetItems();
        emptyNote?.SetActive(itemLineup.Count == 0);
        foreach (var item in itemLineup)
        {
            var slot = itemScriptsLineup.Find(each => each.GetFlag() == item.flagId);
            slot?.SetName(LanguageDictionary.Instance.GetText(item.nameId));
            slot?.SetDCActive(true);
        }
    }

    protected override void DCEndOnEnable()
    {
        // SetCursor needs the itemLineup that DCStartOnEnable fills. With nothing held,
        // targetParam stays null and the first arrow press chooses a slot.
        if (ItemPocket.Instance.GetCurrentItem() is { } held)
            SetCursor(held.flagId.ToString());
    }

    private void ChangeLock() => Receptor.ChangeLockPattern(RequestLockPatternID.ITEM);

    private void SetCursor(string keyString)
    {
        if (itemLineup.Count == 0)
            return;

        // A key that matches no owned item leaves targetParam null, so a SelectItem that follows
        // does nothing.
        targetParam = itemLineup.Find(item => item.flagId.ToString() == keyString);
        foreach (var slot in itemScriptsLineup)
            slot.SelectItem(slot.GetFlag().ToString() == keyString);
        SEPlayer.Instance.PlayOneShot("scroll_fit", 1, true);
    }

    private void MoveCursor(InputRequestID request)
    {
        // With no target yet, this finds the first open slot in lineup order, and the press lands
        // there whichever arrow it was.
        var from = itemScriptsLineup.Find(slot => slot.IsValid && (targetParam is null || slot.GetFlag() == targetParam.flagId));
        // The empty list collects the slots that a search has visited, so it must be new for each
        // press. At an edge with no neighbours the search returns the starting slot, and the
        // cursor stays.
        var to = targetParam is null ? from : request switch
        {
            UP => from?.UpSearch([]),
            DOWN => from?.DownSearch([]),
            LEFT => from?.LeftSearch([]),
            _ => from?.RightSearch([]),
        };
        if (to is not null)
            SetCursor(to.GetFlag().ToString());
    }

    private void SelectItem()
    {
        if (targetParam is not { } item)
            return;

        Receptor.SpecifyCommand("SelectItem");
        itemIcon.sprite = ItemPocket.Instance.GetIcon(item);
        nameLabel.text = LanguageDictionary.Instance.GetText(item.nameId);
        descriptionLabel.text = LanguageDictionary.Instance.GetText(item.descriptionsId);
        Panels.ChangeActive(RegisteredUIID.ITEM_DIALOG, true);
    }
}
