using static Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

// The title and the save-slot screen, with whichever device is in hand.
public sealed partial class Player
{
    private const float RowPitch = 24;
    private const string Refusal = "the disk refuses";

    /// <summary>The name of the slot in the middle of the list; null for the new game.</summary>
    public string? Slot => SlotScreen.currentSelectData?.folderName;

    private static LoadOperator SlotScreen => Scenes.FindComponent<LoadOperator>(includeInactive: true)!;

    /// <summary>Quits, starts again and continues a slot. It returns as the saved scene has loaded, with its events unread.</summary>
    public void Continue(string slot = DataSaver.AUTO_PATH)
    {
        Restart();
        OpenSlots();
        Load(slot);
        Until(() => Scene != "TitleScene", what: $"the slot {slot} to load");
    }

    /// <summary>Has the disk refuse every change until it is mended. What it refused is then forgiven.</summary>
    public void BreakTheDisk(bool isBroken)
    {
        ((FileSaveBox)SBox.I()).Disk.BeforeChange = isBroken ? _ => throw new IOException(Refusal) : null;
        if (!isBroken)
            ExpectError(Refusal);
    }

    /// <summary>Launches on an empty save folder, and returns as the first stage has loaded.</summary>
    public void StartTheFirstGame()
    {
        Launch();
        LeaveTheTitle();
        UntilScene("SchoolroadScene");
    }

    /// <summary>Goes from the splashes or the title to the list.</summary>
    public void OpenSlots()
    {
        LeaveTheTitle();
        UntilSlotsRest();
    }

    /// <summary>Brings a slot, or the new game for null, to the middle of the list.</summary>
    public void ScrollToSlot(string? slot)
    {
        var index = DataSaver.Instance.GetSummarySaveDatas().FindIndex(save => save.folderName == slot) + 1;
        if (slot is not null && index == 0)
            Fail($"The list has no slot {slot}.");
        while (Math.Sign(index - SlotScreen.selectIndex) is var way and not 0)
        {
            var next = SlotScreen.selectIndex + way;
            if (UsesPointer)
                Click(PlaceOf("Browser/List") - new Vector2(0, way * RowPitch));
            else
                Press(way > 0 ? "Down" : "Up");
            UntilSlotsRest();
            Assert.Equal(next, SlotScreen.selectIndex);
        }
    }

    /// <summary>Chooses a slot of the open list and says yes.</summary>
    public void Load(string? slot)
    {
        ScrollToSlot(slot);
        PressOrClick("OK", "Browser/List");
        Settle(OK_CANCEL);
        PressOrClick("OK", "Panel/Confirm");
    }

    public void UntilSlotsRest()
    {
        Settle(LOAD_SELECT);
        Until(() => !SlotScreen.controller.isAuto());
    }

    /// <summary>Waits for a pattern, and for the shield that the lock before it leaves behind.</summary>
    public void Settle(RequestLockPatternID pattern) => Until(() => Pattern == pattern && !IsShielded, what: $"the lock pattern {pattern}");

    /// <summary>From now on plays with "keyboard", "pad", "mouse" or "touch" alone.</summary>
    public void Pick(string device) =>
        (UsesPad, UsesPointer, UsesTouch) = (device == "pad", device is "mouse" or "touch", device == "touch");

    /// <summary>Presses the action's key or, with <see cref="UsesPointer"/>, the button on screen that stands for it.</summary>
    public void PressOrClick(string action, string button)
    {
        if (UsesPointer)
            Click(button);
        else
            Press(action);
    }

    private void LeaveTheTitle()
    {
        Settle(TITLE);
        for (var presses = 0; presses < 2 && Pattern == TITLE; presses++)
            PressOrTap("OK", () => OpenSpace);
    }
}
