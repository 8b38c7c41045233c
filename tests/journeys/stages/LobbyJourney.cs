/*
 * Plays the lobby stage by scripted input, from the notebook lesson and hide-and-seek through the
 * lift and the cellar to the way out. The constructor brings a launched game to the lobby, so a
 * test body starts with Hal already there. Moves that several tests need come from
 * LobbyWalkthrough, while Continue, hints and screenshots come from the player and StageJourney.
 * Besides the full solution, the tests cover wrong orders, reloads after each puzzle, the time
 * clock's saves, and what stays visible in each language.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

public sealed class LobbyJourney : StageJourney
{
    /// <summary>
    /// The text of the hide-and-seek lesson. Seeing it is how the tests know that the seeking has
    /// begun or is still going on.
    /// </summary>
    private const string Seeking = "UI_TUTORIAL_HIDEANDSEEK_0000";

    /// <summary>
    /// xUnit builds a new instance for each test and each data row, so this arrival runs afresh
    /// every time and no progress carries over.
    /// </summary>
    public LobbyJourney() : base("lobby") => Route.Arrive(Player, "LobbyScene");

    /// <summary>
    /// The four flags are among those that Route sets for every stage after the lobby. Checking
    /// them here shows that real play earns what Route.Arrive takes for granted.
    /// </summary>
    [Theory]
    [InlineData("keyboard")]
    [InlineData("mouse")]
    public void TheLobbyIsSolvedByInputAlone(string device)
    {
        Player.Pick(device);
        LobbyWalkthrough.Play(Player);
        Assert.All(
            [STORY_KNOW_TRAIN, STORY_TRANSGATE_ACTIVE, TRANSGATE_MOUSEROOM, SUBEVENT_VOLTA_UPDATE_C],
            flag => Assert.True(Player.Has(flag)));
    }

    /// <summary>Hide-and-seek lets the settings open, so its band must leave the way to them, and all they show, in sight.</summary>
    [Fact]
    public void ThroughTheSeekingLessonTheGearAndTheSettingsStayInSight()
    {
        Player.Do("TimeClock");
        LobbyWalkthrough.ShowTheNotebook(Player);
        Player.Do("Balloon");
        Player.Do("Bear");
        Player.Until(() => Player.Sees(Seeking));
        var band = Scenes.FindComponent<TutorialText>()!;
        var panel = band.SceneObject.GetComponentsInChildren<Image>()[0];
        // The text differs in each language and may change the band's size, so the band is
        // measured again each time, after a second to settle.
        foreach (var language in NoticePlaceTests.LanguageNames)
        {
            Player.UseLanguage(language);
            Player.Wait(1);
            // Without this check a band that has faded out would let the comparisons below pass
            // while proving nothing.
            Assert.True(band.bandGroup.alpha > 0.9f, "No lesson is shown.");
            var gear = Scenes.Find("SettingsButton")!.GetComponentsInChildren<RectTransform>().Select(Player.OnCanvas);
            // The gear's own rectangle and those of its children are each compared with the panel,
            // so no part of the button may lie under it.
            Assert.DoesNotContain(gear, part => part.Overlaps(Player.OnCanvas(panel.RectTransform)));
            Player.Press("Config");
            Player.Settle(RequestLockPatternID.CONFIG);
            Player.Wait(0.5f);
            Assert.Empty(Player.CoveredBy(Player.OnCanvas(panel.RectTransform), "Settings"));
            Player.Press("Back");
            // The settings must be closed and the search mode back before the next language, or
            // Config would be pressed in the wrong mode.
            Player.Settle(RequestLockPatternID.SEARCH);
        }
        Shot("seeking-settings");
    }

    /// <summary>
    /// Each group of steps opens with a reload, so a puzzle is always taken up from a save and not
    /// from what is left in memory. The hint asked for next shows which step the loaded game
    /// believes it is at.
    /// </summary>
    [Fact]
    public void EveryPuzzleSurvivesAContinueAndHasItsHint()
    {
        AssertHint("LOBBY_HINT_0000");
        Player.Do("Desk");
        Shot("notebook-lesson");
        Player.Continue();
        LobbyWalkthrough.ShowTheNotebook(Player);

        Player.ReadOn();
        Player.Continue();
        AssertHint("LOBBY_HINT_0010");
        Player.WalkTo(440);
        Shot("seeking");
        Assert.True(Player.Sees(Seeking));
        Player.Search("Umbrellas");
        Player.Search("Umbrellas");
        Player.Choose();
        // Together with the 0.7 seconds inside Shot, the picture is taken about 0.9 seconds after
        // the choice.
        Player.Wait(0.2f);
        Shot("found");
        Player.ReadUntil(() => Player.Sees("LOBBY_FOUND_0030"));
        Shot("porter-leaves");
        Player.ReadOn();

        Player.Continue();
        AssertHint("LOBBY_HINT_0020");
        Player.Do("Trunks", "ACTION_BLUE_CASE_0000");
        Shot("trunks");
        AssertHint("LOBBY_HINT_0030");
        LobbyWalkthrough.FitTheFuse(Player);
        Player.Search("UpperLanding");
        Player.Choose();
        Player.Until(() => Player.Place.Y < -20);
        // Player.Shot is called directly because Shot would wait another 0.7 seconds, and the lift
        // is to be caught on its way down.
        Player.Shot("lobby/lift");
        Player.ReadOn();

        Player.Continue();
        AssertHint("LOBBY_HINT_0040");
        // The floor is part of what the save must restore: he comes back in the cellar and not on
        // 1F, where he arrived.
        Assert.Equal("B1", Player.Floor);
        Shot("cellar");
        Player.Search("Coat");
        Player.Choose();
        Player.ReadUntil(() => Player.Pattern == RequestLockPatternID.MEDITATION);
        Shot("memory-then");
        Player.Press("OK");
        Shot("memory-now");
        Player.FollowLessons();
        Player.Do("Coat", "ACTION_PUT_ON_0000");

        Player.Continue();
        AssertHint("LOBBY_HINT_0050");
        Assert.Equal(ClothExternalMethods.SECURITY_GUARD, Hal.Instance.currentCloth);
        // The value of currentCloth could be right while another outfit is drawn, so the guard's
        // controller must be active as well after the reload.
        Assert.Contains(Hal.Instance.clothSet, cloth => cloth is { name: "SECURITY_GUARD", controller.IsActiveAndEnabled: true });
        Shot("coat");
        Player.Do("Coat", "ACTION_TAKE_OFF_0000");
        Assert.Equal(ClothExternalMethods.DEFAULT, Hal.Instance.currentCloth);
        Player.Do("FourthLocker", "ACTION_OPEN_0000");
        Shot("locker");
        AssertHint("LOBBY_HINT_0060");
        Player.Search("MainSwitch");
        Player.Choose();
        Shot("shock");
        Player.ReadUntil(() => Player.Sees("LOBBY_MAINS_0000"));
        Shot("shutter");
        Player.ReadOn();

        Player.Continue();
        AssertHint("LOBBY_HINT_0070");
        Player.WalkTo(690);
        Shot("mouse");
        Player.Do("LowerLanding");
        Assert.Equal("1F", Player.Floor);
        LobbyWalkthrough.Leave(Player);
    }

    /// <summary>
    /// Tries each way forward too early and expects a single refusal, then does the step that opens
    /// it. The front doors are tried first and last, and their answer changes from LOBBY_EXIT_0000
    /// to LOBBY_EXIT_0010.
    /// </summary>
    [Fact]
    public void NothingCanBeSkippedAndTheBandStaysInTheLobby()
    {
        Assert.Equal(["LOBBY_EXIT_0000"], Player.Do("FrontDoors"));
        Assert.Equal(["LOBBY_LIFT_0000"], Player.Do("UpperLanding", "ACTION_LIFT_DOWN_0000"));
        Player.Search("UpperLanding");
        Player.Choose("ACTION_ASK_195_0000");
        Player.Until(() => Player.Sees("LOBBY_HINT_0000"));

        LobbyWalkthrough.ShowTheNotebook(Player);
        Assert.Equal(["LOBBY_BELL_0000"], Player.Do("Desk"));
        Assert.Equal(["LOBBY_TRUNKS_0000"], Player.Do("Trunks"));
        Player.Do("BackStairs");
        // On the other side of the back stairs no command may be waiting for input. Coming back
        // must show the lesson again, so leaving only hides it and doesn't finish it.
        Assert.Null(InputReceptor.Instance.CurrentCommand);
        Player.Do("BackStairs");
        Shot("return");
        Assert.True(Player.Sees(Seeking));
        LobbyWalkthrough.FindThePorter(Player);

        Player.Do("Trunks", "ACTION_RED_CASE_0000");
        Player.Do("Trunks", "ACTION_BLUE_CASE_0000");
        // Using the item in hand is refused at first. Only after ITEM_HAS_BATTERY has been picked
        // in the pouch does the same action on the fuse box work.
        Assert.Equal(["LOBBY_FUSE_0020"], Player.Do("FuseBox", "ITEM"));
        Player.Search("FuseBox");
        Shot("fuse-box");
        Player.Choose("ACTION_POUCH_0000");
        Player.Settle(RequestLockPatternID.ITEM);
        Player.LookAtItem(ITEM_HAS_BATTERY);
        Player.Press("OK");
        Player.Do("FuseBox", "ITEM");
        Player.Do("UpperLanding");

        Assert.Equal(["LOBBY_LOCKER_0030"], Player.Do("FourthLocker"));
        Player.Do("MainSwitch");
        LobbyWalkthrough.RememberTheCoat(Player);
        Assert.Single(Player.Do("FirstLocker", "ACTION_OPEN_0000"));
        Player.Search("FirstLocker");
        Player.Choose("ACTION_THINK_BACK_0000");
        Player.Settle(RequestLockPatternID.MEMORY);
        Player.TurnTo("Memory");
        Shot("records");
        Player.CloseRecords();
        Player.Do("LowerLanding");
        Assert.Equal(["LOBBY_EXIT_0010"], Player.Do("FrontDoors"));
    }

    [Fact]
    public void TheTimeClockWritesASlotOfItsOwnOnceAMinute()
    {
        Player.ReadOn();
        Player.Wait(60);
        Assert.Equal(["LOBBY_CLOCK_0000"], Player.Do("TimeClock"));
        // The save has to be finished before the screenshot and before the notice is looked for.
        SBox.I().SaveWait();
        Shot("time-clock");
        Assert.Contains("Saved: Office lobby", Player.Texts);
        // Used again within the minute, the clock gives another answer and writes nothing.
        Assert.Equal(["LOBBY_CLOCK_0010"], Player.Do("TimeClock"));

        DataSaver.Instance.LoadSummarys();
        // Single throws unless exactly one slot has a folder name made of digits, so this also
        // shows that the second use added no slot.
        var backup = DataSaver.Instance.GetSummarySaveDatas().Single(slot => slot.folderName.All(char.IsDigit)).folderName;
        Player.Restart();
        Player.OpenSlots();
        Player.ScrollToSlot(backup);
        Shot("backup-slot");
        Player.Load(backup);
        Player.UntilScene("LobbyScene");
        Assert.Contains("LOBBY_PORTER_0000", Player.Do("Desk"));
    }

    [Fact]
    public void TheTimeClockSaysSoWhenItsSaveFails()
    {
        Player.ReadOn();
        Player.Wait(60);
        Player.BreakTheDisk(true);
        Assert.Equal(["LOBBY_CLOCK_0020"], Player.Do("TimeClock"));
        Shot("time-clock-unsaved");
        Player.BreakTheDisk(false);
        // No new wait comes before this, so a failed save must not use up the minute: the clock
        // has to work as soon as the disk does.
        Assert.Equal(["LOBBY_CLOCK_0000"], Player.Do("TimeClock"));
    }

    [Fact]
    public void TheSignOverTheDeskFollowsTheLanguage()
    {
        Player.WalkTo(240);
        foreach (var (language, sign) in new[] { ("jp", "Japanese"), ("kr", "Korean"), ("fr", "French"), ("de", "German") })
        {
            Player.UseLanguage($"NotoSansMonoC_{language}");
            Shot($"sign-{language}");
            // Single demands that exactly one of the sign's children is active. Two languages
            // shown at once, or none, throw before the names are compared.
            Assert.Equal(sign, Scenes.Find("Sign")!.Transform.Children.Single(child => child.SceneObject.ActiveSelf).SceneObject.Name);
        }
    }
}
