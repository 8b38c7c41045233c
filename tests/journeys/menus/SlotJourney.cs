/*
 * Saves, loads and deletes games through the slot list and checks both the screen and the folders
 * on disk. All tests but the first start with TakeANapAndOpenTheList, which leaves the list open
 * with the player's slot, the working one and any backups asked for. Delete returns right after
 * confirming, so callers go on with UntilSlotsRest, or wait for the title once the last save is
 * gone. A null slot means the start slot, which begins a new game and has no folder of its own.
 */
using static Quillpine.BaseScripts.Data.DataSaver;
using static Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

public sealed class SlotJourney : Journey
{
    /// <summary>
    /// Each read looks at the disk anew and sorts the names, so the result can be compared as a
    /// whole. The folder of slots must exist even when it is empty, as GetDirectories throws
    /// otherwise.
    /// </summary>
    private IEnumerable<string> SlotsOnDisk =>
        Directory.GetDirectories(Path.Combine(Player.SaveFolder, SAVE_PATH)).Select(path => Path.GetFileName(path)).Order();

    [Fact]
    public void AContinuedGameIsTheOneThatWasLeft()
    {
        Player.Launch();
        Player.Settle(TITLE);
        Player.Press("OK", "OK");
        Player.UntilScene("SchoolroadScene");
        SchoolroadWalkthrough.TakeTheFirstLessons(Player);
        Player.Do("Shoes");
        Player.Cross("SchoolGate");
        Player.Search("Fountain");
        Player.Do("Fountain");
        Player.Wait(1);
        // ToList keeps the log as it stands here, so that loading cannot alter what the loaded log
        // is compared with.
        var (place, log, picture) = (Player.Place, LogPocket.Instance.GetLogs().ToList(), MemoryOfTheShoes());

        Player.Continue();
        // Nothing may be waiting to be read, so the game has to resume after the fountain's text
        // and not play it again.
        Assert.Empty(Player.ReadOn());
        Assert.InRange(Vector3.Distance(place, Player.Place), 0, 1);
        Assert.True(Player.Has(SaveIDWithBoolValue.ITEM_HAS_MARBLE));
        Assert.Equal(log, LogPocket.Instance.GetLogs());
        Assert.Equal(picture, MemoryOfTheShoes());
        Player.Cross("SchoolGate");
        Player.Do("Bollard");
        Assert.True(Player.Has(SaveIDWithBoolValue.ITEM_HAS_APARTMENTKEY));
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("pad")]
    [InlineData("mouse")]
    [InlineData("touch")]
    public void OneDeviceGoesBackDeletesAndContinues(string device)
    {
        TakeANapAndOpenTheList();
        Player.Pick(device);
        Player.PressOrClick("Back", "Keys/Back");
        Player.OpenSlots();
        Assert.Equal(AUTO_PATH, Player.Slot);

        AskToDelete();
        Player.PressOrClick("Cancel", "Panel/Cancel");
        Player.UntilSlotsRest();
        Assert.Equal([USER_PATH, AUTO_PATH], SlotsOnDisk);

        Delete();
        Player.UntilSlotsRest();
        Assert.Equal([USER_PATH], SlotsOnDisk);
        Assert.Equal(USER_PATH, Player.Slot);

        Player.Load(USER_PATH);
        Player.UntilScene("ApartmentScene");
        Player.ReadOn();
        // The nap was taken after climbing, so the player's save has to open on 2F.
        Assert.Equal("2F", Player.Floor);
    }

    [Fact]
    public void ADamagedSlotLeadsBackToAWorkingList()
    {
        TakeANapAndOpenTheList();
        // Only one SceneData file of the player's slot is spoilt, so the slot can still be chosen
        // in the list and fails while loading.
        File.WriteAllText(Directory.GetFiles(Path.Combine(Player.SaveFolder, SAVE_PATH, USER_PATH), "SceneData*")[0], "torn");
        Player.Load(USER_PATH);
        // Loading has to be seen first; the list is at rest before it starts, so the next wait
        // could otherwise pass too early.
        Player.Until(RegisteredUIID.LOADING);
        Player.UntilSlotsRest();
        Player.Until(() => Player.Sees("UI_LOAD_FAILED_0000"), seconds: 1);
        Player.Wait(0.5f);
        Player.Shot("slots/damaged");
        Assert.False(Hal.Instance.SceneObject.ActiveInHierarchy);
        Player.Wait(4);
        Assert.True(SyncBGMPlayer.Instance.isPlaying("Title"));

        Player.Load(AUTO_PATH);
        Player.UntilScene("ApartmentScene");
        Player.ReadOn();
    }

    [Fact]
    public void TheSlotInTheMiddleIsTheOneThatIsDeletedOrLoaded()
    {
        TakeANapAndOpenTheList(("100_a", "NORMAL"), ("200_b", "NORMAL"));
        Player.Press("Top");
        Player.UntilSlotsRest();

        // Flung, and asked about while it still coasts.
        var middle = Player.PlaceOf("Browser/List");
        Player.Drag(middle, middle + new Vector2(0, 20));
        Player.Press("OK");
        Player.Settle(OK_CANCEL);
        // The question must keep to the slot it was asked about, so the list may not drift on
        // during the waits before and after Cancel.
        var asked = Player.Slot;
        Player.Wait(2);
        Player.Press("Cancel");
        Player.Wait(2);
        Assert.Equal("100_a", asked);
        Assert.Equal(asked, Player.Slot);

        // The wait runs before the pointer is let go, so the list is moved without being flung,
        // and 200_b comes to the middle to be deleted.
        Player.Drag(middle, middle + new Vector2(0, 24), () => Player.Wait(1));
        Player.Wait(1);
        Delete();
        Player.UntilSlotsRest();
        Assert.Equal(["100_a", USER_PATH, AUTO_PATH], SlotsOnDisk);
        Assert.True(Player.Sees("UI_SLOT_USER_0000"));
        Player.Load(Player.Slot);
        Player.UntilScene("ApartmentScene");
        Assert.Equal(USER_PATH, DataSaver.Instance.currentSummary!.folderName);
    }

    [Fact]
    public void OnlyTheLastEndingIsContinued()
    {
        TakeANapAndOpenTheList(("1", "ED1"), ("2", "ED2"), ("3", "ED3"), ("4", "ED4"));
        // Each of these endings leads back to the list with a card, while the save of kind ED4
        // goes on to its scene.
        foreach (var slot in new[] { "3", "2", "1" })
        {
            Player.Load(slot);
            Player.UntilSlotsRest();
            Assert.True(Player.Sees("UI_BADENDCARD_0000"));
            Player.Shot($"slots/ending-{slot}");
        }
        Player.ScrollToSlot("4");
        Player.Shot("slots/ending-4");
        Player.Load("4");
        Player.UntilScene("ApartmentScene");
    }

    [Fact]
    public void TheStartSlotCracksUntilTheListOpensAgainAndThenReplacesOnlyTheAutosave()
    {
        TakeANapAndOpenTheList();
        Player.ScrollToSlot(null);
        // Confirming the question on the start slot cracks it, and loading it then leads back to
        // the list instead of starting a game.
        Delete();
        Player.UntilSlotsRest();
        Player.Load(null);
        Player.UntilSlotsRest();
        Assert.True(Player.Sees("UI_NOTYETEXTRA_0000"));
        Player.Shot("slots/cracked");

        // Leaving the list and opening it again mends the start slot, after which the same load
        // begins a new game.
        Player.Press("Back");
        Player.OpenSlots();
        Player.Load(null);
        Player.UntilScene("SchoolroadScene");
        Assert.Equal([USER_PATH], SlotsOnDisk);
        SchoolroadWalkthrough.TakeTheFirstLessons(Player);
    }

    [Fact]
    public void WithTheLastSaveDeletedTheTitleStartsANewGame()
    {
        TakeANapAndOpenTheList();
        // The first Delete takes the working slot and the second the player's, after which the
        // game goes to the title by itself.
        Delete();
        Player.UntilSlotsRest();
        Delete();
        Player.Settle(TITLE);
        Assert.Empty(SlotsOnDisk);
        Player.Wait(4);
        Player.Shot("slots/title-again");
        Player.Press("OK");
        Player.UntilScene("SchoolroadScene");
    }

    [Theory]
    [InlineData("NotoSansMonoC_sm", 640, 360)]
    [InlineData("NotoSansMonoC_de", 1920, 1080)]
    [InlineData("NotoSansMonoC_jp", 900, 800)]
    [InlineData("LabelPrinter_px", 1400, 540)]
    public void ThePointerFindsItsWayInAnyWindow(string language, int width, int height)
    {
        Player.ResizeWindow(width, height);
        Player.Pick("mouse");
        TakeANapAndOpenTheList(("3", "ED3"));
        Player.Click("Keys/Back");
        Player.UseLanguage(language);
        Player.OpenSlots();
        Player.Wait(7);
        Player.ScrollToSlot(USER_PATH);
        Player.Shot($"slots/{language}-list");
        Player.ScrollToSlot("3");
        AskToDelete();
        Player.Shot($"slots/{language}-delete");
        Player.Click("Panel/Cancel");
        Player.UntilSlotsRest();
    }

    [Fact]
    public void EveryCaptionFitsInEveryLanguage()
    {
        TakeANapAndOpenTheList(("1", "ED1"), ("2", "ED2"), ("3", "ED3"), ("4", "ED4"), (BRANCH_PATH, "NORMAL"), ("", "NORMAL"));
        // The start slot is cracked first, so that its caption in that state is measured too.
        Player.ScrollToSlot(null);
        Delete();
        Player.UntilSlotsRest();
        foreach (var language in LanguageDictionary.Instance.fontInfos)
        {
            Player.UseLanguage(language.name);
            foreach (var slot in SlotsOnDisk.Append(null))
            {
                Player.ScrollToSlot(slot);
                Assert.Empty(Scenes.FindComponents<Label>().Where(label => label.Overflows || label.text.Contains("is unknown"))
                    .Select(label => $"{label.text} in {language.name}"));
            }
        }
    }

    [Fact]
    public void ANoticeCoversNoSaveInAnyLanguage()
    {
        TakeANapAndOpenTheList(("1", "ED1"), ("2", "ED2"), ("3", "ED3"), ("4", "ED4"), (BRANCH_PATH, "NORMAL"), ("", "NORMAL"));
        foreach (var language in NoticePlaceTests.LanguageNames)
        {
            Player.UseLanguage(language);
            foreach (var slot in SlotsOnDisk.Append(null))
            {
                Player.ScrollToSlot(slot);
                // A notice may run out during the many scrolls, so a new one is posted whenever
                // none is up.
                if (NotificationPost.Instance.currentNotice is null)
                    Player.PostANotice();
                Assert.Empty(Player.CoveredBy(Player.NoticeTicket, "SlotScreen"));
            }
            Player.Shot($"notices/slots-{language}");
        }
    }

    private static byte[] MemoryOfTheShoes() => NoSceneSaveData.Instance.GetPixels(SaveIDWithImageValue.MEMORY_SHOES)!.Pixels;

    /// <summary>The nap writes the player's slot and the working one. The backups stand for those of later stages.</summary>
    private void TakeANapAndOpenTheList(params (string Slot, string Kind)[] backups)
    {
        Route.Arrive(Player, "ApartmentScene");
        Player.Climb();
        var thumbnail = new PixelImage(SummarySaveData.THUMBNAIL_WIDTH, SummarySaveData.THUMBNAIL_HEIGHT);
        // The backups all hold this same place in the flat and differ in folder name and kind. The
        // endings test relies on that: the kind alone decides there whether a slot can be
        // continued.
        foreach (var (slot, kind) in backups)
            DataSaver.Instance.SaveAll(thumbnail, true, slot, kind);
        Player.Wait(60);
        Player.Do("Bed");
        Player.Restart();
        Player.OpenSlots();
        Player.Wait(7);
    }

    private void AskToDelete()
    {
        // A drag from the button to itself is a press without movement, held until the question
        // appears. With keys the hold ends on the same condition, so neither way depends on a
        // fixed length of time.
        if (Player.UsesPointer)
            Player.Drag(Player.PlaceOf("Delete"), Player.PlaceOf("Delete"), () => Player.Until(OK_CANCEL));
        else
            Player.Hold("Delete", () => Player.Pattern == OK_CANCEL);
        Player.Settle(OK_CANCEL);
    }

    private void Delete()
    {
        AskToDelete();
        Player.PressOrClick("OK", "Panel/Confirm");
    }
}
