/*
 * Plays the alley, where Hal whistles a dog past a box and over a gantry to dig up the handle that
 * opens the waterworks. Each test gets a new instance, whose constructor arrives in AlleyScene.
 * The shared steps come from AlleyWalkthrough and build on one another: meet the dog, call him,
 * climb the gantry, send him to a spot. The tests vary that path with continues, wrong moves, late
 * or hasty whistles, and looks at the camera.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;
using static Quillpine.Tests.AlleyWalkthrough;

namespace Quillpine.Tests;

public sealed class AlleyJourney : StageJourney
{
    private const float YardHeight = 32, GantryHeight = 76, StageWidth = 480;

    public AlleyJourney() : base("alley") => Route.Arrive(Player, "AlleyScene");

    /// <summary>
    /// The stop is read from the save data, not from the box's position; 0 is the one it has after
    /// being pushed back.
    /// </summary>
    private static int BoxStop => NoSceneSaveData.Instance.getIntValue(SaveIDWithIntValue.PIPE_POS);
    private static float CameraHeight => FollowCamera.Main.Transform.Position.Y;
    private static float FrontAlpha => Scenes.Find("ShopFront")!.GetComponent<SpriteRenderer>()!.Alpha;

    [Theory]
    [InlineData("keyboard")]
    [InlineData("pad")]
    [InlineData("mouse")]
    [InlineData("touch")]
    public void TheDogOpensTheWayToTheWaterworks(string device)
    {
        Player.Pick(device);
        Play(Player);
        Assert.True(Player.Has(STORY_DOG_CLEAR) && Player.Has(SUBEVENT_VOLTA_UPDATE_E) && Player.Has(TRANSGATE_ALLEY));
        // The handle is used up on the way, so it must be gone although the story flags stay.
        Assert.False(Player.Has(ITEM_HAS_HANDLE));
    }

    [Fact]
    public void ContinuingAtEveryStepLeavesItSolvable()
    {
        Player.Do("ShopDoor");
        Player.Do("Washer");
        Continue();
        // Hal continues inside the shop, so its front must be faded out again after loading.
        Assert.Equal(0, FrontAlpha, 0.05f);
        Player.Do("ShopExit");
        MeetTheDog(Player);
        Continue();
        Assert.Null(Scenes.Find("Suds"));
        CallTheDog(Player);
        ClimbTheGantry(Player);
        Continue();

        // The box has kept its place, but the dog is back at his bowl, on the wrong side of it.
        Assert.Equal(940, Scenes.Find("Trolley")!.Transform.Position.X);
        Assert.Equal(1002, DogPlace.X, 0.1f);
        // The collar comes before the dig: without it the dog finds nothing at the Sunflower, as
        // the test of wrong moves shows.
        Player.Do("Collar");
        CallTheDog(Player);
        ClimbTheGantry(Player);
        Send(Player, Sunflower);
        Continue();
        Player.Do("Retriever");
        Continue();
        // The handle has to be in hand for the ITEM action; ACTION_OPEN_0000 at the same spindle
        // only gets an answer.
        Player.HoldItem(ITEM_HAS_HANDLE);
        Player.Do("Spindle", "ITEM");
        Continue();
        Assert.Null(Scenes.Find("Sluice"));
        Assert.Null(Scenes.Find("LostDog"));
        Player.Do("Waterworks");
        Assert.Equal("WaterworksScene", Player.Scene);
    }

    [Fact]
    public void EveryWrongMoveIsAnsweredAndCanBeUndone()
    {
        MeetTheDog(Player);
        Assert.Contains("ALLEY_GATE_0000", Player.Do("Spindle", "ACTION_OPEN_0000"));
        Assert.Contains("ALLEY_GATE_0020", Player.Do("Waterworks"));
        Assert.Equal(["ALLEY_HINT_0010"], Player.Do("Gasket", "ACTION_TALK_0000"));
        Player.Do("Gasket", "ALLEY_ACTION_WHISTLE_0000");
        Assert.Contains("ALLEY_PIPE_0010", Send(Player, EastMouth));
        Assert.Contains("ALLEY_GANTRY_0010", Send(Player, RunUp));
        Dismiss(Player);

        Player.Do("ShopDoor");
        Player.Use();
        Assert.Equal(["ALLEY_WHISTLE_0000"], Player.ReadOn());
        // A whistle with no dog near must hand control back, or Hal would be stuck in the shop.
        Assert.Equal(RequestLockPatternID.SEARCH, Player.Pattern);
        Player.Do("Washer");
        Player.Do("ShopExit");

        // He digs nothing up on a guess, walks off the gantry's end, and from there pushes the box back.
        CallTheDog(Player);
        ClimbTheGantry(Player);
        Assert.Empty(Send(Player, Sunflower));
        Assert.Equal(GantryHeight, DogPlace.Y, 1f);
        // 1096 lies beyond the gantry's end, so he drops to the yard. Sent on to 830 from there,
        // he meets the box, which the climb left at 940, from its far side and pushes it back to
        // stop 0.
        Send(Player, 1096);
        Player.Until(() => DogPlace.Y < YardHeight + 1);
        Send(Player, 830);
        Player.Wait(1);
        Assert.Equal(0, BoxStop);
        Dismiss(Player);

        // With the collar looked at, the same Sunflower that gave nothing above now yields the
        // handle.
        Player.Do("Collar");
        CallTheDog(Player);
        ClimbTheGantry(Player);
        Assert.Equal(["ALLEY_DIG_0000"], Send(Player, Tomatoes));
        Assert.Contains("ALLEY_DIG_0020", Send(Player, Cactus));
        Send(Player, Sunflower);
        Assert.True(Player.Has(STORY_HANDLE_FOUND));
        Assert.Equal(RequestLockPatternID.SEARCH, Player.Pattern);
    }

    [Fact]
    public void TheDogTurnsOnlyUnderCommandAndTrotsToHisSpot()
    {
        MeetTheDog(Player);
        // Place and facing are kept together, so either a step or a turn without a command fails
        // the test.
        var (place, facing) = (DogPlace, Dog.controller.currentState);
        Player.Wait(2.5f);
        Assert.Equal((place, facing), (DogPlace, Dog.controller.currentState));

        CallTheDog(Player);
        Player.Until(() => Dog.controller.currentState == DOG_RIGHT_IDLE);
        // The turn is checked to the tick: he still faces right after 100 steps and faces left on
        // the next.
        Player.Step(100);
        Assert.Equal(DOG_RIGHT_IDLE, Dog.controller.currentState);
        Player.Step();
        Assert.Equal(DOG_LEFT_IDLE, Dog.controller.currentState);

        Whistle(Player);
        Player.Until(() => Scenes.Find("Idea") is not null);
        Player.Press("Use");
        Player.Step(5);
        Assert.False(Player.IsOpen(RegisteredUIID.DOG_SCREEN));
        // Each tick on the way must be a walk to the left, so a stop or a turn short of the spot
        // fails at once instead of looping forever.
        for (; DogPlace.X > RunUp + 1; Player.Step())
            Assert.Equal(DOG_LEFT_WALK, Dog.controller.currentState);
    }

    /// <summary>
    /// Every place to stop the dog wears his paw from the start; standing before the yard Hal sees all of it; and a whistle a third
    /// of a second late still stops him in the run-up.
    /// </summary>
    [Fact]
    public void TheDogsGoalsAreInSightBeforeTheWhistleAndItNeedNotBeQuick()
    {
        string[] yard = ["WestMouth", "RunUp", "EastMouth"];
        // This runs before the dog is met, since the paws must not depend on him. A spot without a
        // Mark gives null, which fails as well.
        foreach (var spot in yard.Concat(["Tomatoes", "Sunflower", "Cactus"]))
            Assert.True(Scenes.Find(spot)!.Transform.Find("Mark")?.SceneObject.ActiveInHierarchy, $"{spot} shows no paw.");

        MeetTheDog(Player);
        Player.Wait(1.5f);
        // Half the visible width shrinks with the magnification: 480 / 2 is 240 units at 1 and 120
        // at 2.
        var (middle, half) = (FollowCamera.Main.Transform.Position.X, StageWidth / 2 / ResizeMan.magnification);
        foreach (var spot in yard)
            Assert.InRange(Scenes.Find(spot)!.Transform.Position.X, middle - half, middle + half);

        Player.Do("Gasket", "ALLEY_ACTION_WHISTLE_0000");
        // He comes from the right, so RunUp - 26 is a stop 26 units past the mark; it must get the
        // same answer as an exact one.
        Assert.Contains("ALLEY_GANTRY_0010", Send(Player, RunUp - 26));
    }

    [Fact]
    public void AFlurryOfWhistlesDoesNotLeaveTheWorldPaused()
    {
        MeetTheDog(Player);
        CallTheDog(Player);
        // Two presses, each held for a single step, come faster than the whistle's pause can run
        // its course.
        foreach (var down in new[] { true, false, true, false })
        {
            Player.Set("Use", down);
            Player.Step();
        }
        Player.Wait(0.5f);
        Assert.False(FCMonoBehaviourController.Instance.isPause);
    }

    [Fact]
    public void AwayFromTheDogTheWhistleGetsAHint()
    {
        Player.HoldItem(ITEM_HAS_WHISTLE);
        Player.Use();
        Assert.Equal(["ALLEY_HINT_0000"], Player.ReadOn());

        MeetTheDog(Player);
        Player.Do("Archway");
        Assert.Equal("StationScene", Player.Scene);
        Player.Use();
        // Once the dog has been met the hint changes, and it holds in another scene too.
        Assert.Equal(["ALLEY_HINT_0010"], Player.ReadOn());
        Assert.Equal(RequestLockPatternID.SEARCH, Player.Pattern);
    }

    [Fact]
    public void TheViewKeepsToTheRailsThroughAnEventAndTheShopFrontComesBack()
    {
        Player.Do("NeonSign");
        Player.Wait(1.5f);
        Assert.Equal(66, CameraHeight, 1f);

        Player.Do("ShopWindow");
        Player.Wait(1.5f);
        Assert.Equal(1, FrontAlpha);
        // The sign had raised the camera to about 66, so a height below 45 shows that it has come
        // down again.
        Assert.True(CameraHeight < 45);
    }
}
