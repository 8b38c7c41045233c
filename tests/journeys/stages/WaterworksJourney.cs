/*
 * Plays the waterworks stage in the running game through a simulated player and compares the
 * outcome with saved numbers, object heights, pipe sprites, mixer settings and the text log. Each
 * test first calls Route.Arrive, because the scene lookups need the stage's objects to exist.
 * Shrimps thrown at pipes then move two saved values, WATER_HEIGHT for the pontoon and WATER_TANK
 * for the row of lettered pipes, which Stored reads back. The long walkthrough also takes
 * screenshots at set moments, so its waits belong to what the pictures show.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;
using static Quillpine.BaseScripts.Data.SaveIDWithIntValue;
using static Quillpine.Tests.WaterworksWalkthrough;

namespace Quillpine.Tests;

public sealed class WaterworksJourney() : StageJourney("waterworks")
{
    private const float Tick = 1f / 60;

    /// <summary>
    /// Searches the scene again at each read, so it follows the moving pontoon, but it fails where
    /// the scene has no WaterMarkScript.
    /// </summary>
    private static float PontoonHeight => Scenes.FindComponent<WaterMarkScript>()!.Transform.Position.Y;

    /// <summary>The letters of the pipes whose glass is seen to be full.</summary>
    private static string FullGlasses => string.Concat(Scenes.AllObjects()
        .Where(each => each.Name == "Glass" && each.GetComponent<SpriteRenderer>()!.sprite!.Name.EndsWith("@5"))
        .Select(glass => glass.Transform.Parent!.SceneObject.Name[^1]).Order());

    [Theory]
    [InlineData("keyboard")]
    [InlineData("pad")]
    [InlineData("mouse")]
    public void TheTurtleDrainsTheSumpForOneDeviceAlone(string device)
    {
        Route.Arrive(Player, "WaterworksScene");
        Player.Pick(device);
        Play(Player);
        Assert.True(Player.Has(ITEM_HAS_CARD) && Player.Has(STORY_KNOW_LIBRARY) && Player.Has(SUBEVENT_VOLTA_UPDATE_F));
    }

    [Fact]
    public void BothPuzzlesSurviveAQuitAndEveryStepHasItsHint()
    {
        Route.Arrive(Player, "WaterworksScene");
        ReadTo("WATER_ARRIVE_0010", "yard");
        AssertHint("WATER_HINT_0000");
        Player.WalkTo("Pump");
        Shot("pump");
        Player.WalkInto("Meeting");
        ReadTo("WATER_MEET_0010", "foreman");

        // Taken before the first shrimp, so that the later heights can be given as distances from
        // the starting level.
        var lowest = PontoonHeight;
        Lure(Player, "DrainPipe");
        Assert.Equal(1, Stored(WATER_HEIGHT));
        // One fill lifts the pontoon by four notches of 5 units, so two fills make the 40 expected
        // below.
        Lure(Player, "FillPipe", "FillPipe");
        Continue();
        Assert.Equal(lowest + 40, PontoonHeight);
        Player.Hold("Right", 2);
        Assert.InRange(Player.Place.X, 620, 650);
        Shot("too-high");
        Assert.Contains("WATER_LEVEL_0000", Lure(Player, "FillPipe", "DrainPipe"));
        AssertHint("WATER_HINT_0030");

        // The pontoon stays put from now on.
        Lure(Player, "DrainPipe");
        Continue();
        // One more fill and two drains after the mark of 40 leave the pontoon at 30, the height at
        // which the back door gives its exit text.
        Assert.Equal(lowest + 30, PontoonHeight);
        Player.WalkTo("Pontoon");
        Shot("pontoon");
        Assert.Equal(["WATER_EXIT_0000"], Player.Do("BackDoor"));
        Shot("door");
        Player.Search("Mug");
        Player.Choose();
        Player.ReadUntil(() => Player.Pattern == RequestLockPatternID.MEDITATION);
        Shot("memory-then");
        Player.Press("OK");
        Shot("memory-now");
        Player.Do("Mug");

        // The order that works is C, B, A, D. Feeding A straight after C brings the hint and
        // leaves no glass full, so the next attempt starts again with C.
        Assert.Equal(["WATER_HINT_0040"], Lure(Player, "PipeC", "PipeA"));
        Assert.Equal("", FullGlasses);
        Lure(Player, "PipeC", "PipeB");
        Continue();
        Player.Wait(1);
        // The letters come sorted, so this reads BC although C was fed first.
        Assert.Equal("BC", FullGlasses);
        Player.HoldItem(ITEM_HAS_BLUEBOOK);
        AssertHint("WATER_HINT_0042");
        DropAShrimp(Player, "PipeA");
        // Both conditions are needed to catch the spitting scene itself: the player has lost
        // control and the turtle has reached that state.
        Player.Until(() => !Player.IsFree && Turtle.controller.currentState == CharactorState.TANK_LEFT_SPIT);
        Player.Wait(0.3f);
        Player.Shot("waterworks/spit");
        DropAShrimp(Player, "PipeD");
        // WATER_TANK counts the pipes fed in the right order, so 4 means that D has completed the
        // row. The waits after it only place the two screenshots within the scene that follows.
        Player.Until(() => Stored(WATER_TANK) == 4);
        Player.Wait(2);
        Shot("pumping");
        Player.Wait(2.5f);
        Shot("draining");
        ReadTo("WATER_DRAINED_0000", "drained");
        AssertHint("WATER_HINT_0050");

        // Feeds a pipe again after the solution, to show that a late shrimp does not undo it: all
        // four glasses must still be full.
        Lure(Player, "PipeA");
        Continue();
        Player.Climb();
        Assert.Equal("ABCD", FullGlasses);
        Shot("sump");
        Player.Do("Card");
        Continue();
        AssertHint("WATER_HINT_0060");
        Player.Climb();
        Player.Search("AlleyWay");
        Player.Choose();
        Player.UntilScene("AlleyScene");
    }

    [Fact]
    public void ThePontoonClimbsNotchByNotchOnARisingNote()
    {
        Route.Arrive(Player, "WaterworksScene");
        DropAShrimp(Player, "FillPipe");
        // Must be read before the pontoon starts to rise, or each expected height below would be
        // off by the distance already covered.
        var (lowest, source) = (PontoonHeight, Scenes.FindComponent<WaterMarkScript>()!.source!);
        Player.Until(() => Stored(WATER_HEIGHT) == 5);
        // The checks fall 0.3, 0.65, 1.0 and 1.35 seconds after the value is stored, one within
        // each notch. Notch 1 expects 5 units and pitch 1.3, notch 4 expects 20 units and pitch
        // 1.6.
        Player.Wait(0.3f);
        for (var notch = 1; notch <= 4; notch++)
        {
            Assert.Equal(lowest + notch * 5, PontoonHeight);
            Assert.Equal(1.2f + notch * 0.1f, source.pitch, tolerance: 0.001f);
            Player.Wait(0.35f);
        }
    }

    [Fact]
    public void UnderWaterAllIsMuffledAndOffTheRecord()
    {
        Route.Arrive(Player, "WaterworksScene");
        Player.ReadOn();
        // Kept from before the water rises, as the values that the reverb must exceed and the
        // low-pass must return to.
        var (dry, clear) = (Mixer("StageSE_ReverbRoomSize"), Mixer("BGM_LowPass"));
        Lure(Player, "FillPipe", "FillPipe", "DrainPipe", "FillPipe", "DrainPipe");
        Assert.True(Mixer("StageSE_ReverbRoomSize") > dry);

        Player.Search("Ladder/Top");
        Player.Choose();
        ReadTo("WATER_DUNK_0010", "underwater");
        Assert.Equal(400, Mixer("BGM_LowPass"));
        Player.ReadOn();
        Assert.Equal(clear, Mixer("BGM_LowPass"));
        // WATER_DUNK_0010 was read under water, yet the log holds the deleted-entry text in its
        // place, between the lines before and after it.
        Assert.Equal(["WATER_DUNK_0000", "UI_DELETEDLOG_0000", "WATER_DUNK_0020"], LogPocket.Instance.GetLogs().TakeLast(3));
    }

    [Fact]
    public void ThePumpMayComeFirstAndAHailOfShrimpsJamsNothing()
    {
        Route.Arrive(Player, "WaterworksScene");
        Player.WalkTo("Trough");
        // The fixed seed makes the hail the same on each run: places from 320 to 519 and pauses of
        // 0 to 89 ticks, so some throws follow each other at once.
        var random = new Random(7);
        for (var shrimp = 0; shrimp < 40; shrimp++)
        {
            Player.WalkTo(random.Next(320, 520));
            Player.Use();
            Player.Wait(random.Next(90) * Tick);
        }
        // Gives the shrimps still under way time to finish before the pipes are tried.
        Player.Wait(12);
        Player.ReadOn();
        Player.Do("Chain");
        Assert.Equal(0, Stored(WATER_TANK));

        // The pipes take the jar from their menu, too.
        Player.Search("PipeC");
        Player.Choose("ITEM");
        Player.Until(() => Stored(WATER_TANK) == 1);
        Lure(Player, "PipeB", "PipeA", "PipeD", "FillPipe", "FillPipe", "FillPipe", "DrainPipe");
        Assert.DoesNotContain("WATER_MUG_0020", Player.Do("Mug"));
        Player.Climb();
        Player.Do("Card");
        Assert.True(Player.Has(STORY_KNOW_LIBRARY));
    }

    private static int Stored(SaveIDWithIntValue key) => NoSceneSaveData.Instance.getIntValue(key);

    private static float Mixer(string parameter) => SyncBGMPlayer.Instance.mixer.GetFloat(parameter);
}
