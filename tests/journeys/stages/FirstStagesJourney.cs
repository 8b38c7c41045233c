/*
 * Follows Hal from the first launch along the school road into his flat, and on to the lobby or
 * Volta. The test of single devices goes through the private helpers at the end of the class in a
 * fixed order, because each needs what came before: the marble is traded for the key, and the key
 * opens the flat. The others take shortcuts through SchoolroadWalkthrough or Route.Arrive, then
 * look at one thing: hints, continues, the gate, the log or the bed's save.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

/// <summary>A stranger's first ten minutes: from the first launch, up the school road, to the loft of Hal's flat.</summary>
public sealed class FirstStagesJourney() : StageJourney("first-stages")
{
    [Theory]
    [InlineData("keyboard")]
    [InlineData("pad")]
    [InlineData("mouse")]
    [InlineData("touch")]
    public void ANewPlayerReachesTheLoftWithOneDeviceAlone(string device)
    {
        Player.Pick(device);
        Player.StartTheFirstGame();
        ComeOffTheBicycle();
        RememberTheShoes();
        TradeWithTheCrow();
        SchoolroadWalkthrough.GoIn(Player);
        FindThePouch();

        // The automatic save is read back from disk, so this checks what was written and not the
        // state in memory.
        var save = new SummarySaveData(DataSaver.AUTO_DIRECTORY, DataSaver.AUTO_PATH);
        Assert.True(save.Load());
        Assert.Equal("ApartmentScene", save.lastSceneName);
        // Each pixel's bytes are read as one integer, so distinct integers are distinct colours; a
        // blank picture has one. ToInt32 needs at least four bytes per pixel.
        var colours = save.thumbnail!.Pixels.Chunk(PixelImage.BytesPerPixel).DistinctBy(pixel => BitConverter.ToInt32(pixel));
        Assert.True(colours.Count() > 20, "The thumbnail shows no stage.");
    }

    [Fact]
    public void TheRoadCannotBeSkippedAndEveryStepHasItsHint()
    {
        Player.StartTheFirstGame();
        SchoolroadWalkthrough.TakeTheFirstLessons(Player);
        // Door and nest are tried before their time: each must answer without opening the way, and
        // the hint must still be the first.
        Assert.Equal(["ROAD_DOOR_0000"], Player.Do("FrontDoor"));
        Assert.Contains("ROAD_CROW_0010", Player.Do("Nest"));
        AssertHint("ROAD_HINT_0000");
        Player.Do("Shoes");
        AssertHint("ROAD_HINT_0010");
        Player.Cross("SchoolGate");
        Assert.Contains("ROAD_SWING_0000", Player.Do("Swings"));
        Shot("swings");
        Player.Do("Fountain");
        AssertHint("ROAD_HINT_0020");
        // Cross goes to the other side each time: into the yard for the fountain, back to the
        // street for the bollard.
        Player.Cross("SchoolGate");
        Player.Do("Bollard");
        AssertHint("ROAD_HINT_0030");
        SchoolroadWalkthrough.GoIn(Player);

        Assert.Equal(["FLAT_EXIT_0000"], Player.Do("BackStairs"));
        AssertHint("FLAT_HINT_0000");
        Player.Do("FrontStairs");
        Assert.Equal(["ROAD_CROW_0040"], Player.Do("Bollard"));
        Shot("return");
    }

    /// <summary>
    /// Stepping in at the school gate, Hal walks on into the yard, behind the railings of the street's picture; stepping out, he comes
    /// back in front of them.
    /// </summary>
    [Fact]
    public void AStepThroughTheSchoolGateIsSeen()
    {
        Player.StartTheFirstGame();
        SchoolroadWalkthrough.TakeTheFirstLessons(Player);
        var railings = Scenes.Find("Street")!.Transform.Position.Z;
        Player.WalkTo("SchoolGate/Near");
        // Taken at the near side of the gate, so that the difference measured later is the step
        // through it and not the walk up to it.
        var pavement = Player.Place;
        Player.Cross("SchoolGate");
        Player.Wait(1);
        Shot("gate-in");
        Assert.True(Player.Floor == "FAR" && Player.Place.Z > railings, $"Hal is at {Player.Place} on {Player.Floor}.");
        // Depth alone could change without being noticed, so Hal must also move sideways by at
        // least SeenStep.
        Assert.True(Player.Place.X - pavement.X >= SeenStep, $"Stepping in, Hal went only from {pavement} to {Player.Place}.");

        Player.Cross("SchoolGate");
        Player.Wait(1);
        Shot("gate-out");
        Assert.True(Player.Floor == "1F" && Player.Place.Z < railings, $"Hal is at {Player.Place} on {Player.Floor}.");
    }

    /// <summary>How far into the yard, in stage units, a step in takes Hal at the least.</summary>
    private const float SeenStep = 24;

    [Fact]
    public void BothPuzzlesSurviveAContinueAtEveryStep()
    {
        Player.StartTheFirstGame();
        SchoolroadWalkthrough.TakeTheFirstLessons(Player);
        Player.Continue();
        Player.Do("Shoes");
        Player.Continue();
        Player.Cross("SchoolGate");
        Player.Do("Fountain");
        Player.Continue();
        Player.Cross("SchoolGate");
        Player.Do("Bollard");
        Player.Continue();
        SchoolroadWalkthrough.GoIn(Player);

        Player.Do("Sofa");
        Player.Continue();
        Player.Climb();
        Player.Do("Laundry");
        Player.Continue();
        // Use acts on the item in hand, so the book has to be held before it can be read.
        Player.HoldItem(ITEM_HAS_BLUEBOOK);
        Player.Use();
        Player.FollowLessons();
        Player.Climb();
        Player.Do("StaffDoor");
        Shot("staff-door");
        Player.Do("BackStairs");
        // Before the flat is solved the same stairs answer only FLAT_EXIT_0000, so reaching the
        // lobby shows that the second puzzle held too.
        Assert.Equal("LobbyScene", Player.Scene);
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("mouse")]
    public void BackAtTheBicycleHalReadsTheTopOfTheLog(string device)
    {
        Player.Pick(device);
        // Arriving at the lobby first means that the road and the flat are behind Hal; the two
        // stairs then lead back down to the bicycle.
        Route.Arrive(Player, "LobbyScene");
        Player.Do("BackStairs");
        Player.Do("FrontStairs");
        Player.Do("Bicycle", "ACTION_THINK_BACK_0000");
        Player.OpenRecords();
        Player.TurnTo("Log");
        Player.PressOrClick("Top", "Jumps/Top");
        ReadTo("ROAD_RECALL_0060", "log-top");
        // The talk replayed from the log must end in the log again, not in the stage.
        Player.ReadUntil(() => Player.Pattern == RequestLockPatternID.LOG);
        Player.Wait(1);

        // Hal's answer waits for the menu to close, and must not hold up the talks inside it.
        Player.GoBack(RequestLockPatternID.MEMORY);
        Player.PressOrClick("OK", "Chat");
        Player.Until(() => Player.Sees("RECORDS_CHAT_0000"));
        Player.ReadUntil(() => Player.Pattern == RequestLockPatternID.MEMORY);
        Player.Wait(1);
        Player.CloseRecords();
        ReadTo("ROAD_RECALL_0020", "recall");
        Player.ReadOn();
        Assert.True(Player.Has(STORY_REMEMBER_LOG));
    }

    [Fact]
    public void TheBedWritesThePlayersOwnSaveOnceAMinute()
    {
        Route.Arrive(Player, "ApartmentScene");
        Player.Climb();
        // The bed writes at most once a minute, so the wait makes sure that the first try counts.
        // The second, straight after, gets FLAT_BED_0020 instead.
        Player.Wait(60);
        Player.Search("Bed");
        Player.Choose();
        ReadTo("FLAT_BED_0010", "bed");
        Player.ReadOn();
        // This is the player's own slot, apart from the automatic save that the game writes by
        // itself.
        Assert.True(new SummarySaveData($"{DataSaver.SAVE_PATH}/{DataSaver.USER_PATH}/", DataSaver.USER_PATH).Load());
        Assert.Equal(["FLAT_BED_0020"], Player.Do("Bed"));
    }

    [Fact]
    public void TheBedSaysSoWhenItsSaveFailsAndMayBeTriedAgainAtOnce()
    {
        Route.Arrive(Player, "ApartmentScene");
        Player.Climb();
        Player.Wait(60);
        // The disk breaks only now, after arrival and waiting, so that the bed's write is the one
        // that fails.
        Player.BreakTheDisk(true);
        Player.Search("Bed");
        Player.Choose();
        ReadTo("FLAT_BED_0030", "bed-unsaved");
        Player.ReadOn();
        Player.BreakTheDisk(false);
        // A failed write must not leave a slot folder behind.
        Assert.False(Directory.Exists(Path.Combine(Player.SaveFolder, DataSaver.SAVE_PATH, DataSaver.USER_PATH)));

        // No minute passes here: a failed save must not start the wait for the next one.
        Player.Search("Bed");
        Player.Choose();
        ReadTo("FLAT_BED_0010", "bed-saved-again");
        Player.ReadOn();
    }

    [Fact]
    public void TheHandheldLeadsToVolta()
    {
        Route.Arrive(Player, "ApartmentScene");
        Player.Search("Handheld");
        Shot("handheld");
        Player.Choose("ACTION_TWO_PLAYERS_0000");
        Player.UntilScene("VoltaScene");
        Assert.True(Player.Has(VOLTA_2PLAYERMODE));
    }

    private void ComeOffTheBicycle()
    {
        ReadTo("ROAD_OPENING_0000", "opening");
        ReadTo("ROAD_CRASH_0000", "crash");
        ReadTo("ROAD_CRASH_0020", "crow-thief");
        Player.ReadOn();
        AssertLesson("UI_TUTORIAL_MOVE1_0000", "move-lesson");
        Player.WalkTo("SearchLesson");
        AssertLesson("UI_TUTORIAL_SEARCH1_0000", "search-lesson");
        Player.Search("Postbox");
        AssertLesson("UI_TUTORIAL_SEARCH2_0000", "action-menu");
        Player.Choose("ACTION_KNOCK_0000");
        Assert.Equal(["ROAD_POSTBOX_0020"], Player.ReadOn());
    }

    private void RememberTheShoes()
    {
        Player.WalkTo(350);
        // The road rises here, so Hal's height must follow the slope to about 15.
        Assert.InRange(Player.Place.Y, 13, 17);
        Shot("slope");
        Player.Search("Shoes");
        Player.Choose();
        // Reading stops at the meditation, which waits for the player to switch from then to now:
        // by the button with a pointer, by OK otherwise.
        Player.ReadUntil(() => Player.Pattern == RequestLockPatternID.MEDITATION);
        Shot("memory-then");
        if (Player.UsesPointer)
            Player.Click("ToNow/Button");
        else
            Player.Press("OK");
        Shot("memory-now");
        Player.ReadOn();
        Assert.True(Player.Has(MEMORY_HAS_SHOES) && Player.Has(ITEM_HAS_SHOES));
    }

    private void TradeWithTheCrow()
    {
        Player.Cross("SchoolGate");
        Assert.Equal(32, Player.Place.Z);
        Player.Search("Fountain");
        Shot("hidden");
        Player.Search("Fountain");
        Player.Choose();
        // Stops while the window for the new item is open, so that the shot shows it.
        Player.ReadUntil(() => Player.IsOpen(RegisteredUIID.EVENT_GETICON));
        Shot("marble");
        Player.Cross("SchoolGate");
        Player.WalkTo(790);
        Shot("cherry-tree");
        Player.Search("Bollard");
        Player.Choose();
        ReadTo("ROAD_CROW_0020", "trade");
        Player.ReadOn();
        // The trade goes both ways: the key has come and the marble has gone.
        Assert.True(Player.Has(ITEM_HAS_APARTMENTKEY) && !Player.Has(ITEM_HAS_MARBLE));
    }

    private void FindThePouch()
    {
        ReadTo("FLAT_ARRIVE_0010", "landing");
        Player.WalkTo(240);
        Shot("flat");
        ApartmentWalkthrough.FetchTheNotebook(Player);
        // A height of 72 shows that he really stands in the loft, beyond merely having the book.
        Assert.Equal(72, Player.Place.Y, tolerance: 1);
        Assert.True(Player.Has(ITEM_HAS_BLUEBOOK));
        Shot("loft");
    }

    private void AssertLesson(string textID, string shot)
    {
        // The picture is taken before the check, so a missing lesson still leaves a shot to look
        // at.
        Shot(shot);
        Assert.True(Player.Sees(textID));
    }
}
