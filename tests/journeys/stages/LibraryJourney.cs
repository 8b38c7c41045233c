/*
 * Plays the library stage by scripted input and checks the story flags, spoken texts and pictures
 * that result. Each test enters by Route.Arrive, which sets the flags of the earlier stages, so no
 * test relies on another. The puzzle test is a chain of private helpers in story order, each
 * starting from the state in which the one before left Hal, the slates and the lights. Between
 * steps they call Continue and AssertHint from StageJourney, to show that a reloaded save still
 * holds the puzzle and that the hint has moved on.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;
using static Quillpine.Tests.LibraryWalkthrough;

namespace Quillpine.Tests;

/// <summary>
/// The folder name goes to StageJourney, so Shot("garden") is stored as library/garden, while a
/// direct Player.Shot has to spell out the whole path.
/// </summary>
public sealed class LibraryJourney() : StageJourney("library")
{
    /// <summary>
    /// The pointer is switched on only after the arrival, so both runs enter the stage alike and
    /// differ just in how they play it. STORY_RABBIT_ANGRY must still be unset at the end.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStageIsWonByInputAlone(bool mouse)
    {
        Route.Arrive(Player, "LibraryScene");
        Player.UsesPointer = mouse;
        Play(Player);
        Assert.True(Player.Has(STORY_READ_BLUEBOOK) && Player.Has(SUBEVENT_VOLTA_UPDATE_G) && Player.Has(HAL_SPEC_READ));
        Assert.False(Player.Has(STORY_RABBIT_ANGRY));
    }

    /// <summary>
    /// The order of the helpers is the order of the puzzles and can't be changed: SendTheAnt, for
    /// one, needs the drawings that DrawTheWrongPictureThenTheRightOnes leaves on the slates.
    /// </summary>
    [Fact]
    public void EveryPuzzleSurvivesMistakesAndAContinue()
    {
        Route.Arrive(Player, "LibraryScene");
        ReadTo("LIBRARY_ARRIVE_0000", "arrival");
        MissTheHatchThenCatchTheBook();
        GetCaughtThenSneakBy();
        DrawTheWrongPictureThenTheRightOnes();
        SendTheAnt();
        FindTheLamp();
        ReadTheRoster();
    }

    /// <summary>
    /// The coat hangs in the lobby's cellar, so Hal fetches it through the staff door first. Arrive
    /// has set STORY_TRANSGATE_ACTIVE among the lobby's flags, and the door lists the lobby only
    /// with that flag.
    /// </summary>
    [Fact]
    public void TheWatchLetsAGuardsCoatWalkThroughItsTorch()
    {
        Route.Arrive(Player, "LibraryScene");
        Player.Do("StaffDoor");
        Player.Do("StaffDoor", "UI_PLACE_LOBBY_0000");
        Player.Do("UpperLanding");
        Player.Do("Coat", "ACTION_PUT_ON_0000");
        Player.Do("LowerLanding");
        Player.Do("StaffDoor", "UI_PLACE_LIBRARY_0000");
        BorrowTheTimetable(Player);
        Player.WalkTo(470);
        Player.Wait(4);
        Player.UseLanguage("NotoSansMonoC_jp");
        Shot("coat");
        Assert.Equal("library/quiet_jp", Picture("QuietSign").sprite!.Name);
        Assert.Contains("LIBRARY_WATCH_0000", Player.Do("Watch"));
        Player.WalkTo(700);
        Assert.False(Player.Has(STORY_RABBIT_ANGRY));
    }

    /// <summary>
    /// Tries 14 delays, from 92 to 105 ticks or about 1.53 to 1.75 seconds after the torch starts
    /// to fade, so that the button is pressed on either side of the moment of the catch.
    /// </summary>
    [Fact]
    public void AMenuOpenedAsTheTorchFallsOnHimNeverOverlapsTheCatch()
    {
        Route.Arrive(Player, "LibraryScene");
        BorrowTheTimetable(Player);
        for (var ticks = 92; ticks < 106; ticks++)
        {
            Player.WalkTo(440);
            // Waiting for full brightness first and then for the first drop below it finds the
            // start of a fade. The second wait alone could end at once, halfway through a dark
            // spell, and the delays would mean nothing.
            Player.Until(() => Picture("LeftTorch").Alpha == 1);
            Player.Until(() => Picture("LeftTorch").Alpha < 1);
            var turned = Time.Now;
            Player.Wait(0.1f);
            Player.WalkTo(480);
            // The delay counts from the fade and not from the end of the walk, so the time spent
            // walking to 480 doesn't shift the press as long as he gets there before the delay is
            // over.
            Player.Until(() => Time.Now - turned >= ticks / 60f);
            Player.Press("Eye");
            Player.Wait(3);
            var inMenu = Player.IsOpen(RegisteredUIID.MEMORY_SCREEN);
            // Exactly one of the two must hold: either the records opened or a text box is up.
            // Both at once would be the overlap, and neither would mean that the press and the
            // catch were both lost.
            Assert.NotEqual(inMenu, Player.Pattern == RequestLockPatternID.TEXTBOX);
            if (inMenu)
                Player.CloseRecords();
            // In either case the round ends with him left of 430, where a catch puts him (424), so
            // the next round walks to 440 from the same side.
            Player.ReadUntil(() => Player.IsFree && Player.Place.X < 430);
        }
        SneakPastTheWatch(Player);
    }

    /// <summary>
    /// Inactive objects are included because some checks are about hidden pictures, such as the
    /// bubble after the ant's puzzle. A name that isn't in the scene throws here.
    /// </summary>
    private static SpriteRenderer Picture(string name) => Scenes.Find(name, includeInactive: true)!.GetComponent<SpriteRenderer>()!;

    private void MissTheHatchThenCatchTheBook()
    {
        AssertHint("LIBRARY_HINT_0000");
        Player.WalkTo(90);
        Shot("garden");
        // Three turns stop at the wrong hatch, which LIBRARY_SLOT_0000 confirms. One more use of
        // the winch below then brings the catch.
        for (var turns = 0; turns < 3; turns++)
            Player.Do("Winch", WindUp);
        Player.Search("CardSlot");
        Player.Choose();
        ReadTo("LIBRARY_SLOT_0000", "wrong-hatch");
        Player.Do("Winch");
        Player.Do("CardSlot");
        Continue();
        Shot("caught-book");
        // Read after the reload, so the carriage's place must come back from the save and not only
        // from the winch's movement.
        Assert.Equal(232, Picture("Carriage").Transform.Position.X);
        AssertHint("LIBRARY_HINT_0010");
        Player.Do("Winch", WindDown);
        Player.Do("Winch", WindDown);
        Player.Do("Basket");
        AssertHint("LIBRARY_HINT_0020");
        Player.Do("Entrance");
    }

    private void GetCaughtThenSneakBy()
    {
        Player.WalkTo(400);
        Shot("doorway");
        Player.WalkTo(440);
        // He walks in only at full brightness, so the catch is certain and doesn't depend on when
        // the walk began.
        Player.Until(() => Picture("LeftTorch").Alpha == 1);
        Player.WalkInto("Watch");
        ReadTo("LIBRARY_CAUGHT_0000", "caught");
        Player.ReadOn();
        Assert.Equal(424, Player.Place.X, tolerance: 1);
        Continue();
        AssertHint("LIBRARY_HINT_0030");
        SneakPastTheWatch(Player);
        AssertHint("LIBRARY_HINT_0040");
        Player.WalkTo(590);
        Player.Wait(3.5f);
        Shot("hall");
        // Standing at 590 for the 3.5 seconds and the screenshot's 0.7 must leave him where he
        // was. A catch would have set him back to about 424.
        Assert.Equal(590, Player.Place.X, tolerance: 3);
    }

    private void DrawTheWrongPictureThenTheRightOnes()
    {
        Assert.Equal(["LIBRARY_CASE_0000"], Player.Do("Bookcase"));
        Player.Search("Paints");
        Player.Choose();
        Player.ReadUntil(() => Player.Pattern == RequestLockPatternID.MEDITATION);
        Shot("memory");
        Copy(Player, "Owl", "LeftSlate");
        Player.Do("MiddleSlate");
        Assert.Contains("LIBRARY_ANT_0020", Player.Do("RightSlate"));
        Continue();
        AssertHint("LIBRARY_HINT_0050");
        Shot("owls");
        Assert.Equal(("library/owl_chalk", 1f), (Picture("Thought").sprite!.Name, Picture("Thought").Alpha));
        // Only the right and left slates are wiped here. The middle one keeps its drawing until
        // SendTheAnt erases it.
        Player.Do("RightSlate", "LIBRARY_ERASE_0000");
        Player.Do("LeftSlate", "LIBRARY_ERASE_0000");
        Copy(Player, "Goldfish", "LeftSlate");
        Assert.Equal(["LIBRARY_CASE_0010"], Player.Do("Bookcase"));
        AssertHint("LIBRARY_HINT_0060");
    }

    private void SendTheAnt()
    {
        Player.Do("Sweets", "LIBRARY_REMEMBER_0000");
        Shot("sweets");
        Player.Search("RightSlate");
        Player.Choose();
        // The ant is kept in a variable because it is gone after the talk: looking it up again by
        // name would throw, while Exists can still be asked of the old reference.
        var ant = Picture("Ant");
        Player.Until(() => ant.Transform.Position.X > 970);
        Player.Shot("library/ant");
        Assert.Equal(26.6, ant.Transform.Rotation, tolerance: 1);
        Player.ReadOn();
        Assert.False(ant.Exists());

        Player.Do("MiddleSlate", "LIBRARY_ERASE_0000");
        // Erasing a slate takes the hint back to LIBRARY_HINT_0050, and redrawing it brings
        // LIBRARY_HINT_0070, so the hint follows what is on the slates and not the furthest step
        // reached.
        AssertHint("LIBRARY_HINT_0050");
        Copy(Player, "Owl", "MiddleSlate");
        Continue();
        AssertHint("LIBRARY_HINT_0070");
        Player.Do("Bookcase");
        Assert.False(Picture("Bubble").SceneObject.ActiveSelf);
    }

    private void FindTheLamp()
    {
        Player.WalkTo(1066);
        Player.WalkInto("Cord");
        ReadTo("LIBRARY_DARK_0000", "dark");
        Player.ReadOn();
        Continue();
        AssertHint("LIBRARY_HINT_0080");
        Assert.Equal(["LIBRARY_EXIT_0000"], Player.Do("BackDoor"));
        // The dark tints Hal himself, but only where it reaches: his red is 0.2 at the back door
        // and he is plain white again at 1000, before the cord is pulled.
        Assert.Equal(0.2f, Hal.Instance.spriteRenderer.color.R, tolerance: 0.01f);
        Player.WalkTo(1000);
        Shot("bookcase");
        Assert.Equal(Color.White, Hal.Instance.spriteRenderer.color);
        Player.Do("Cord");
        Continue();
        Shot("archive");
        Assert.Equal(0, Picture("Darkness").Alpha);
    }

    private void ReadTheRoster()
    {
        Player.Search("Roster");
        Player.Choose();
        ReadTo("LIBRARY_ROSTER_0000", "zoom");
        ReadTo("LIBRARY_ROSTER_0010", "photograph");
        ReadTo("LIBRARY_LETTER_0000", "letter");
        ReadTo("LIBRARY_ROSTER_0060", "snapshot");
        Player.ReadOn();
        var log = LogPocket.Instance.GetLogs();
        // The entry straight after LIBRARY_ROSTER_0030 must be the deleted-log mark, then
        // LIBRARY_ROSTER_0040. With 0030 at index 7, Skip(8) and Take(2) give entries 8 and 9. If
        // 0030 is missing, IndexOf gives -1 and the first two entries are compared instead.
        Assert.Equal(["UI_DELETEDLOG_0000", "LIBRARY_ROSTER_0040"], log.Skip(log.IndexOf("LIBRARY_ROSTER_0030") + 1).Take(2));
        AssertHint("LIBRARY_HINT_0090");

        // He must not carry the dark with him.
        Player.Do("Cord");
        Leave(Player);
        Player.Wait(1);
        Assert.Equal(Color.White, Hal.Instance.spriteRenderer.color);
    }
}
