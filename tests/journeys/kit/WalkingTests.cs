/*
 * Checks how Hal moves: his pace and height on slopes, the stick, blocks and freezes, the two
 * planes, ladders, set paths, platforms and poses, and what a save keeps of his place. The tests
 * define a stage in YAML, enter it with Hal at x 100, and then either let Player walk him to a
 * goal or advance frame by frame to compare successive positions. Frame-by-frame checks catch
 * stumbles and trembling that an end position would hide. Expected numbers follow from the ground
 * points written in each stage.
 */
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.Tests;

public sealed class WalkingTests : SmallStage
{
    /// <summary>
    /// Both planes are at height 40 around the crossing at 200, but the far ground climbs to 70
    /// between 240 and 300. The wall at 260 is on the Ground layer, so it stops him on the near
    /// plane only.
    /// </summary>
    private const string TwoPlanes = Flat + """
        - {template: stage/far-ground, with: {points: [[180, 40], [240, 40], [300, 70], [400, 70]]}}
        - {template: stage/wall, at: [260, 40], layer: Ground}
        - {template: stage/crossing, at: [200, 40]}

        """;

    [Fact]
    public void HeWalksOverHillsAndSeamsWithoutAStumble()
    {
        Enter("""
            - {template: stage/start, with: {width: 640}}
            - {template: stage/ground, with: {points: [[0, 40], [140, 40], [200, 82], [240, 82], [300, 40], [340, 40]]}}
            - {template: stage/ground, name: Yard, with: {floor: YARD, reverb: -2000, points: [[340, 40], [640, 40]]}}
            """);
        // He goes right over the hill and across the seam at 340 into the yard, then left all the
        // way back, so each slope is taken both up and down.
        foreach (var (key, walk, goal, floor) in new[] { ("Right", HAL_RIGHT_WALK, 420, "YARD"), ("Left", HAL_LEFT_WALK, 100, "1F") })
        {
            Player.Set(key, true);
            Player.Until(() => Hal.currentState == walk);
            // Each frame must keep the walking state and cover between 1 and 2 units, so neither a
            // stop nor a jump at a bend goes unseen. The goal counts as reached within 2 on either
            // side, a window 4 wide that such a step can't leap over.
            while (MathF.Abs(Player.Place.X - goal) > 2)
            {
                var before = Player.Place;
                Player.Step();
                Assert.Equal(walk, Hal.currentState);
                Assert.InRange(Vector3.Distance(before, Player.Place), 1f, 2f);
            }
            Player.Set(key, false);
            Assert.Equal((floor, 40), (Player.Floor, MathF.Round(Player.Place.Y)));
        }

        // At 170 he stands halfway up the slope from 140 to 200. The exact comparison after three
        // seconds shows that he doesn't slide down.
        Player.WalkTo(170);
        var rest = Player.Place;
        Player.Wait(3);
        Assert.Equal(rest, Player.Place);
    }

    [Fact]
    public void HeKeepsHisPixelOnTheScreenWhileTheCameraFollows()
    {
        Enter(Flat);
        Player.Set("Right", true);
        Player.Wait(2);
        // Collects the distance between his snapped position and the camera over 100 frames. If
        // either moved a pixel without the other, the set would hold a second value.
        HashSet<float> columns = [];
        for (var i = 0; i < 100; i++)
        {
            Player.Step();
            columns.Add(PixelGrid.Snap(Player.Place.X) - FollowCamera.Main.Transform.Position.X);
        }

        Assert.Single(columns);
    }

    [Theory]
    [InlineData(48)]
    [InlineData(-48)]
    public void NeitherHeNorTheSceneryTremblesOnASlope(int rise)
    {
        Enter($$$"""
            - {template: stage/start, with: {width: 900, bottom: -100, height: 400}}
            - {template: stage/ground, with: {points: [[0, 40], [300, 40], [460, {{{40 + rise}}}], [900, {{{40 + rise}}}]]}}
            """);
        // Recording starts on the flat at 200 and ends past 560, so the slope from 300 to 460 is
        // taken in with both of its bends.
        Player.WalkTo(200);
        List<Vector4> frames = [];
        Player.Ticked += () =>
        {
            var camera = FollowCamera.Main.Transform.Position2D;
            // The first two numbers are his snapped offset from the camera, the last two the
            // camera's own position. The first pair shows him trembling, the second the scenery.
            frames.Add(new Vector4(PixelGrid.Snap(Player.Place.XY) - camera, camera.X, camera.Y));
        };
        Player.Hold("Right", until: () => Player.Place.X > 560);

        for (var axis = 0; axis < 4; axis++)
        {
            // Because the first frame is skipped, index i here points at the frame before the
            // current one, and Way is the direction of the change between them. Frames without
            // change are dropped.
            var steps = frames.Skip(1).Select((frame, i) => (At: i, Way: Math.Sign(frame[axis] - frames[i][axis]))).ToList();
            steps.RemoveAll(step => step.Way == 0);
            // An axis that never moved would pass the next check without proving anything.
            Assert.NotEmpty(steps);
            var turns = steps.Zip(steps.Skip(1)).Where(two => two.First.Way != two.Second.Way);
            // A reversal within 10 frames is a tremble: up at frame 50 and down at 53 fails, while
            // down at 70 passes as a real change of course.
            Assert.DoesNotContain(turns, turn => turn.Second.At - turn.First.At < 10);
        }
    }

    /// <summary>
    /// A push of 0.05 does nothing, 0.15 turns him without a step, and -0.25 walks him 0.375 in a
    /// frame. With isSuicide set he walks left whatever the stick says: pushing right only slows
    /// him to 0.5, pushing left gives 1.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false, HAL_FRONT_IDLE, 0)]
    [InlineData(0.15f, false, HAL_RIGHT_IDLE, 0)]
    [InlineData(-0.25f, false, HAL_LEFT_WALK, -0.375f)]
    [InlineData(1, true, HAL_LEFT_WALK, -0.5f)]
    [InlineData(-1, true, HAL_LEFT_WALK, -1)]
    public void TheStickSetsHisStateAndPace(float axis, bool isForced, CharactorState state, float step)
    {
        Enter(Flat);
        Hal.isSuicide = isForced;
        Player.Step();
        // Read after the flag has had its own frame, so the difference measures just the frame
        // that receives the axis value.
        var before = Player.Place.X;
        InputRequestBuffer.Instance.RequestWithFloat(InputRequestID.AXIS_X, axis);
        Player.Step();

        Assert.Equal(state, Hal.currentState);
        Assert.Equal(step, Player.Place.X - before, 0.01);
    }

    [Fact]
    public void ATimedBlockEndsAsItBeganUnlessAnEventEndedMeanwhile()
    {
        Enter(Flat);
        // The block begins while he is frozen and ends during the second of holding Right. He must
        // still be at 100, because the end of the block gives back the freeze it found.
        Hal.Freeze();
        Hal.SetBlockingTime(0.5f);
        Player.Hold("Right", 1);
        Assert.Equal(100, Player.Place.X);

        // This block also begins frozen, but Melt comes while it runs. Its end must not bring the
        // old freeze back, or the walk to 120 would fail.
        Hal.SetBlockingTime(0.5f);
        Hal.Melt();
        Player.Wait(1);
        Player.WalkTo(120);
    }

    [Fact]
    public void EachPlaneHasItsOwnGroundAndWalls()
    {
        Enter(TwoPlanes);
        // The wall at 260 stops him at about 250. After crossing he passes the same x on the far
        // plane, reaching height 70 and depth 32.
        Player.Hold("Right", 3);
        Assert.Equal(250, Player.Place.X, 1.0);

        Player.Cross();
        Player.WalkTo(320);
        Assert.Equal(("FAR", 70, 32), (Player.Floor, MathF.Round(Player.Place.Y), Player.Place.Z));

        Player.Cross();
        Assert.Equal(("1F", 0), (Player.Floor, Player.Place.Z));
    }

    [Fact]
    public void ASaveKeepsHisPlacePlaneAndOutfit()
    {
        Enter(TwoPlanes);
        Hal.ChangeCloth(Hal.GuardCloth);
        Hal.EnterAnimation("FRONT_IDLE");
        Player.Cross();
        Player.WalkTo(320);
        var place = Player.Place;
        Store.setBoolValue(SaveIDWithBoolValue.STORY_MEET195, true);
        MultiMethodScript.Save(isBackup: false, "");
        Player.Step(2);

        Player.Quit();
        // Launch is used instead of Enter, because Enter would load the stage and put him at 100
        // itself. Here scene, place, plane and outfit have to come from the save. Hal is switched
        // on by hand, as Enter would have done.
        Launch(TwoPlanes);
        Hal.SceneObject.SetActive(true);
        DataSaver.Instance.LoadSummarys();
        // Single throws unless exactly one save is found.
        DataSaver.Instance.LoadAll(DataSaver.Instance.GetSummarySaveDatas().Single());
        Player.UntilScene("Small");
        Player.ReadOn();

        Assert.Equal(("FAR", Hal.GuardCloth, HAL_RIGHT_IDLE), (Player.Floor, Hal.currentCloth, Hal.currentState));
        Assert.InRange(Vector3.Distance(place, Player.Place), 0, 0.1f);
    }

    [Fact]
    public void ALadderLeadsThroughTheFloorAboveAndBack()
    {
        // The loft lies at 112, which is the ladder's foot at 40 plus its height of 72, and it
        // spans the ladder's x. He has to pass through that floor in both directions.
        Enter(Flat + """
            - {template: stage/ground, name: Loft, with: {floor: 2F, points: [[120, 112], [300, 112]]}}
            - {template: stage/ladder, at: [161, 40], with: {height: 72}}
            """);
        Player.Climb();
        Player.WalkTo(250);
        Assert.Equal(("2F", 112), (Player.Floor, MathF.Round(Player.Place.Y)));

        Player.Climb();
        Player.WalkTo(250);
        Assert.Equal(("1F", 40), (Player.Floor, MathF.Round(Player.Place.Y)));
    }

    [Fact]
    public void APathSkipsANodeThatIsGoneAndEndsBesideOneOffTheGrid()
    {
        Enter(Flat + """
            - {template: stage/point, name: Gone, at: [600, 40]}
            - {template: stage/point, name: Odd, at: [150.25, 40, 6.5]}
            """);
        // He sets out for the node at 600, which vanishes after five frames. He must then turn to
        // the next one and stop exactly at 150.25, with no rounding to whole pixels, and his speed
        // must be 1.5 again instead of the 3 given for the path.
        Hal.SetMovePath([Scenes.Find("Gone")!.Transform, Scenes.Find("Odd")!.Transform], 3);
        Player.Step(5);
        Scenes.Find("Gone")!.Destroy();
        Player.Until(Hal.IsArrival, 2);

        Assert.Equal((150.25f, 1.5f), (Player.Place.X, Hal.speed));
    }

    [Theory]
    [InlineData(120)]
    [InlineData(-20)]
    public void APlatformCarriesHimAndASceneChangeTakesHimOff(int top)
    {
        DefineScene("Next", Flat + "- {template: stage/point, name: NextWest, at: [500, 40]}");
        // The ground ends at 140, where the platform, 30 to either side of 170, begins. The lift
        // goes up to 120 or down to -20.
        Enter($$$"""
            - {template: stage/start, with: {width: 640}}
            - {template: stage/ground, with: {points: [[0, 40], [140, 40]]}}
            - {name: Top, at: [200, {{{top}}}]}
            - template: stage/platform
              at: [170, 40]
              with: {points: [[-30, 0], [30, 0]]}
              children:
                - {template: stage/exit, with: {scene: Next, point: NextWest, floor: LIFT}}
                - template: stage/trigger
                  with: {do: [{type: MOVE_TWEEN, targetTransform: Platform, moveTo: Top, duration: 1}, {type: WAIT, waitTime: 1.1}]}
            """);
        Player.WalkInto("Trigger");
        // His local position, taken once he is aboard, serves as his offset from the platform.
        // Adding it to the moving platform must give his place in each frame, within 0.3, or he
        // would lag behind or sink in.
        var (platform, onBoard) = (Scenes.Find("Platform")!.Transform, Hal.Transform.LocalPosition);
        for (var i = 0; i < 70; i++)
        {
            Player.Step();
            Assert.Equal("LIFT", Player.Floor);
            Assert.InRange(Vector3.Distance(platform.Position + onBoard, Player.Place), 0, 0.3f);
        }
        Assert.Equal(top, platform.Position.Y);

        Player.Do("Exit");
        // The exit is used while he still rides. In the next scene he must stand on its own ground
        // at the named point, no longer on LIFT.
        Assert.Equal(("Next", 500, "1F"), (Player.Scene, Player.Place.X, Player.Floor));
        Assert.Equal(480, FollowCamera.Main.Transform.Position.X);
        Assert.False(Player.Has(SaveIDWithBoolValue.SCENE_CHANGING));
    }

    [Theory]
    [InlineData("FALL_IDLE")]
    [InlineData("SLEEP_IDLE")]
    public void HeLiesUntilThePlayerMovesHim(string pose)
    {
        Enter(Flat + Searchable("Bench", 130));
        Hal.EnterAnimation(pose);
        Player.Wait(3);
        // The pose has to last while nothing is pressed. Doing the bench afterwards shows that he
        // can get up and walk from it.
        Assert.Equal(pose, Hal.controller.GetCurrentAnimationName());

        Player.Do("Bench");
        Assert.Equal(1, Tally);
    }

    [Theory]
    [InlineData(HAL_SQUAT)]
    [InlineData(HAL_CLOSE)]
    [InlineData(HAL_DRAW)]
    [InlineData(HAL_BLUEBOOK)]
    public void AGestureOutlastsTheFreezeOfItsEventAndThenEnds(CharactorState gesture)
    {
        Enter(Flat);
        // The freeze comes first, as in an event that starts a gesture. The gesture must still be
        // running after 1.1 seconds and then give way to an idle state by itself, with no Melt.
        Hal.Freeze();
        Hal.Trigger(gesture);
        Player.Wait(1.1f);
        Assert.Equal(gesture, Hal.controller.currentState);
        Player.Until(() => Hal.controller.currentState is HAL_FRONT_IDLE or HAL_BACK_IDLE, 2);
    }
}
