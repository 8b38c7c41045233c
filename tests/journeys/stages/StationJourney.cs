/*
 * Plays the station by scripted input: buying shrimps, leading penguins to land two fish, and
 * passing the vents upstairs to start the pump. Each test arrives afresh and then goes through the
 * steps in that order, since each opens the next. The shared moves come from StationWalkthrough,
 * and the tests add reloads, hints and deliberate mistakes between them.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;
using static Quillpine.Tests.StationWalkthrough;

namespace Quillpine.Tests;

/// <summary>
/// Arrival is left to each test, and the folder name puts the screenshots of Shot under station.
/// </summary>
public sealed class StationJourney() : StageJourney("station")
{
    [Theory]
    [InlineData("keyboard")]
    [InlineData("pad")]
    [InlineData("mouse")]
    public void BothFishAreLandedAndTheWayLeadsOn(string device)
    {
        Route.Arrive(Player, "StationScene");
        Player.Pick(device);
        Play(Player);
        Assert.All([STORY_STATION_END, ITEM_HAS_WHISTLE, ITEM_HAS_BOTTLE, TRANSGATE_STARTLINE], flag => Assert.True(Player.Has(flag)));
    }

    [Fact]
    public void ContinuingAtEveryStepLeavesItSolvable()
    {
        Route.Arrive(Player, "StationScene");
        Player.Do("Coin");
        Continue();
        Assert.Null(Scenes.Find("Glint"));
        // Hal is tinted when he is reloaded with the coin, and plain white once the machine has
        // been used and its lessons are over.
        Assert.NotEqual(Color.White, Hal.Instance.spriteRenderer.color);
        Player.Do("Machine", "ACTION_BUY_0000");
        Player.FollowLessons();
        Assert.Equal(Color.White, Hal.Instance.spriteRenderer.color);
        Lead(Player, "Waddler", 340, STORY_KNOWN_FISHES_A, shrimps: 2);
        Player.Do("Keeper");
        Continue();
        LandTheFirstFish(Player);
        Continue();
        // The penguin's anger must outlast the reload, not just the fish that was landed.
        Assert.True(Penguin("Waddler").isAngry);
        Player.Do("Escalator");
        Continue();
        PassTheVents(Player);
        StartThePump(Player);
        Continue();

        // Down the stairs and up again, over grates that are still now.
        Player.Do("Stairs");
        Assert.Equal("1F", Player.Floor);
        Player.Do("Escalator");
        Assert.Equal(["STATION_EXIT_0000"], Player.Do("WayOut"));
        LandTheSecondFish(Player);
        Continue();
        Assert.Equal(["STATION_CART_0010"], Player.Do("Cart"));
        Assert.Empty(Scenes.FindComponents<FishScript>());
        Player.Shot("station/won");
    }

    [Fact]
    public void TheHintMovesOnPastTheGrates()
    {
        Route.Arrive(Player, "StationScene");
        BuyTheShrimps(Player);
        LandTheFirstFish(Player);
        Player.Do("Escalator");
        // AssertHint asks through Player.Use, so the book is taken in hand first.
        Player.HoldItem(ITEM_HAS_BLUEBOOK);
        AssertHint("STATION_HINT_0030");
        PassTheVents(Player);
        AssertHint("STATION_HINT_0035");
        Player.Do("Lever");
        AssertHint("STATION_HINT_0040");
    }

    [Fact]
    public void GustsSendHimBackAndAPenguinInTheWrongPlaceLiftsInVain()
    {
        Route.Arrive(Player, "StationScene");
        BuyTheShrimps(Player);
        LandTheFirstFish(Player);
        Player.Do("Escalator");
        WalkIntoTheGust("FirstVent", endsAt: "FirstShelter");
        PassTheVents(Player);
        WalkIntoTheGust("ThirdVent", endsAt: "SecondShelter");
        PassTheVents(Player);
        StartThePump(Player);

        Lead(Player, "Stroller", 1140, STORY_STATION_END, shrimps: 28);
        // Leading the penguin to 1140 uses the shrimps but must not end the stage. The question
        // icon and the hint in the log show that the game noticed the try.
        Assert.False(Player.Has(STORY_STATION_END));
        Assert.True(Penguin("Stroller").questionIcon!.ActiveSelf);
        Assert.Contains("STATION_HINT_0050", LogPocket.Instance.GetLogs());
        Player.Shot("station/puzzled");
    }

    private static PenguinScript Penguin(string name) => Scenes.Find(name)!.GetComponent<PenguinScript>()!;

    private void WalkIntoTheGust(string name, string endsAt)
    {
        var vent = Scenes.Find(name)!.Transform;
        var gust = vent.Find("Gust")!.SceneObject;
        // Waiting for on, off and on again catches a gust at its start. The first wait alone could
        // return near the end of one, and it would be over before he reached the vent.
        Player.Until(() => gust.ActiveSelf);
        Player.Until(() => !gust.ActiveSelf);
        Player.Until(() => gust.ActiveSelf);
        // He walks towards the vent from whichever side he is on, until the gust has lifted him
        // more than 20 above it.
        Player.Hold(Player.Place.X < vent.Position.X ? "Right" : "Left", () => Player.Place.Y > vent.Position.Y + 20);
        Player.ReadOn();
        Assert.Equal(Scenes.Find(endsAt)!.Transform.Position.X, Player.Place.X, tolerance: 1);
    }
}
