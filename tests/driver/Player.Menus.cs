using static Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

// The pouch and the records, by keys or, with UsesPointer, by taps.
public sealed partial class Player
{
    /// <summary>The name of the held item's flag; empty while Hal holds nothing.</summary>
    public string Held => NoSceneSaveData.Instance.getStringValue(SaveIDWithStringValue.CURRENT_ITEM_ID);

    /// <summary>Opens the pouch, takes the item in hand and returns to the field. It also does for a lesson that asks for this.</summary>
    public void HoldItem(SaveIDWithBoolValue item)
    {
        OpenPouch();
        LookAtItem(item);
        Operate("OK", "Dialog/Panel/Hold", SEARCH);
        Assert.Equal(item.ToString(), Held);
    }

    /// <summary>Presses Use, and leaves whatever follows unread.</summary>
    public void Use()
    {
        ReadOn();
        PressOrClick("Use", "UseButton");
    }

    public void OpenPouch()
    {
        ReadOn();
        Operate("Pouch", "PouchButton", ITEM);
    }

    /// <summary>Picks an item out of the open pouch, until its dialog is up.</summary>
    public void LookAtItem(SaveIDWithBoolValue item)
    {
        var pouch = Scenes.FindComponent<ItemOperator>()!;
        var slots = pouch.itemScriptsLineup;
        var goal = slots.FindIndex(slot => slot.hasFlag == item && slot.IsValid);
        if (goal < 0)
            Fail($"{item} is not in the pouch.");

        // As a player would: to the goal's row first, then along it.
        for (var presses = 0; !UsesPointer && presses < slots.Count && pouch.targetParam?.flagId != item; presses++)
        {
            var at = slots.Find(slot => slot.hasFlag == pouch.targetParam?.flagId && slot.IsValid)?.startPosition;
            var there = slots[goal].startPosition;
            Press(at is not { } here ? "Right"
                : here.Y != there.Y ? (here.Y < there.Y ? "Up" : "Down")
                : here.X < there.X ? "Right" : "Left");
        }
        PressOrTap("OK", () => CentreOf(slots[goal]));
        Settle(OK_CANCEL);
    }

    public void OpenRecords()
    {
        ReadOn();
        Operate("Eye", "EyeButton", MEMORY);
    }

    /// <summary>From the first page of the records to "Memory", "Gallery" or "Log".</summary>
    public void TurnTo(string tab) =>
        Operate($"Menu{tab}", $"FirstPage/Sheet/{tab}", tab switch { "Memory" => MEMORY_PREVIEW, "Gallery" => GALLERY, _ => LOG });

    /// <summary>Plays the entry in the middle of the gallery to its end.</summary>
    public void Replay()
    {
        PressOrClick("OK", "Sheet/Replay");
        ReadUntil(() => Pattern == GALLERY && !IsShielded);
    }

    /// <summary>Goes back one screen, to the one that has the given pattern.</summary>
    public void GoBack(RequestLockPatternID to) => Operate("Back", "WaysOut/Back", to);

    /// <summary>Backs out of the records, whichever page is open.</summary>
    public void CloseRecords()
    {
        if (Pattern != MEMORY)
            GoBack(MEMORY);
        PressOrClick("Back", "WaysOut/Back");
        Until(() => !IsOpen(RegisteredUIID.MEMORY_SCREEN));
    }

    /// <summary>Reads on, does what each waiting lesson about the pouch, Use or the records asks, and ends with Hal free.</summary>
    public void FollowLessons()
    {
        for (ReadOn(); InputReceptor.Instance.CurrentCommand is { } step; ReadOn())
        {
            if (step.ShowsAction("Pouch"))
                HoldItem(SaveIDWithBoolValue.ITEM_HAS_BLUEBOOK);
            else if (step.ShowsAction("Use"))
                Use();
            else if (step.ShowsAction("Eye"))
                FollowLessonInRecords();
            else
                return;
        }
    }

    /// <summary>Presses an action or taps the button that stands for it, and waits for the screen that follows.</summary>
    public void Operate(string action, string button, RequestLockPatternID next)
    {
        PressOrClick(action, button);
        Settle(next);
    }

    private void FollowLessonInRecords()
    {
        OpenRecords();
        TurnTo(InputReceptor.Instance.CurrentCommand!.value.Text!);
        if (Pattern == GALLERY && InputReceptor.Instance.CurrentCommand is { } choice && choice.ShowsAction("OK"))
            Replay();

        if (InputReceptor.Instance.CurrentCommand is { key: InputRequestID.TOP })
        {
            PressOrClick("Top", "Jumps/Top");
            ReadUntil(() => Pattern == LOG && !IsShielded && EventSequenser.Instance.GetAliveCount(isExclusionOnly: true) == 0);
        }
        CloseRecords();
    }
}
