/*
 * Checks where the follow camera comes to rest, and how it gets there, under windows, rooms, rails
 * and shakes. The constructor spawns a camera at scale 1.5 and a walker at the origin, and makes
 * the camera follow it; each test then moves the walker or adds a scene object, ticks, and reads
 * Place. At that scale the view reaches 160 by 90 from its centre, and most expected positions
 * follow from those two numbers.
 */
using Quillpine.Engine.Cameras;
using Quillpine.Engine.Graphics;

namespace Quillpine.Tests;

public sealed class FollowCameraTests : WorldTest
{
    private readonly FollowCamera camera;
    private readonly Transform walker;

    public FollowCameraTests()
    {
        Spawn("""
            - name: Camera
              scale: [1.5, 1.5]
              components:
                - Camera
                - ScreenImage: {camera: .}
                - FollowCamera: {shakePresets: [{name: Crash, strength: [5, 5], duration: 0.5}]}
            - name: Walker
            """);
        (camera, walker) = (FollowCamera.Main, Find("Walker").Transform);
        // Comes after the spawn, since both the main camera and the walker have to exist, and one
        // tick then runs before a test begins.
        camera.Follow(walker);
        Tick();
    }

    private Vector2 Place => camera.Transform.Position2D;

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.3f)]
    [InlineData(1.5f)]
    [InlineData(-1.732f)]
    public void NeitherTheWalkerNorTheSceneryTrembles(float speed)
    {
        // The window is a tenth of the view, 32 units wide, so the walker can be 16 to either side
        // of the centre before the camera has to move.
        camera.Window = new Rect(0, 0, 0.1f, 0.1f);
        var onScreen = new HashSet<float>();
        for (var tick = 0; tick < 400; tick++)
        {
            var before = Place.X;
            if (tick < 300)
                walker.Position2D += new Vector2(speed, 0);
            Tick();
            // The camera may stand still but not step back against the walk, and it stays on whole
            // pixels. The last 100 ticks, after the walker stops, are held to this too.
            Assert.True((Place.X - before) * speed >= 0 && float.IsInteger(Place.X));
            if (tick is >= 120 and < 300)
                onScreen.Add(PixelGrid.Snap(walker.Position.X) - Place.X);
        }
        // Once the camera has caught up, from tick 120 until the walker stops, his snapped place
        // on screen has a single value; a second one would be a tremble.
        Assert.Single(onScreen);
    }

    [Fact]
    public void ItEasesToTheOffsetTargetAndIgnoresMovesInsideTheWindow()
    {
        camera.Window = new Rect(0, 0, 0.1f, 0.1f);
        camera.Follow(walker, new Vector2(0, 40));
        Tick();
        // After one tick the camera has covered at most 5 of the 40 units, so it eases and does
        // not jump.
        Assert.InRange(Place.Y, 0, 5);
        Tick(60);
        // 15 is within the window's 16, so the camera stays at 0. At 100 it must follow, and stops
        // at 100 - 16 = 84.
        walker.Position2D = new Vector2(15, 0);
        Tick(60);
        Assert.Equal(new Vector2(0, 40), Place);
        walker.Position2D = new Vector2(100, 0);
        Tick(60);
        // A destroyed target drops out of the list, and the camera stays where it was.
        walker.SceneObject.Destroy();
        Tick(60);
        Assert.Equal(new Vector2(84, 40), Place);
        Assert.Empty(camera.Targets);
    }

    [Fact]
    public void RoomsBoundTheViewAtAnyZoomAndAreLeftWithAGlide()
    {
        Spawn("- {name: Rooms, components: [CameraRooms: {rooms: [{size: [400, 180]}, {center: [400, 0], size: [400, 100]}]}]}");
        var (rooms, halfView) = (Find<CameraRooms>("Rooms"), new Vector2(160, 90));
        Assert.False(rooms.FocusOn(new Vector2(0, 500), halfView));
        // The assignment inside the call also moves the walker, into the first room.
        Assert.True(rooms.FocusOn(walker.Position2D = new Vector2(100, 20), halfView));
        Tick(30);
        // The room ends at 200 and the view reaches 160, so the centre stops at 40. The room is as
        // high as the view, which holds Y at 0.
        Assert.Equal(new Vector2(40, 0), Place);

        camera.Transform.LocalScale = new Vector3(1.25f);
        Tick();
        // At scale 1.25 the view reaches 160 × 1.5 / 1.25 = 192, which leaves 200 - 192 = 8.
        Assert.Equal(8, Place.X);

        walker.Position2D = new Vector2(210, 20);
        Tick(3);
        // Three ticks into the next room the camera is still on its way, which shows a glide and
        // not a cut.
        Assert.InRange(Place.X, 9, 200);
        Tick(90);
        // The second room begins at 200, so the centre stops at 200 + 192 = 392. It is lower than
        // the view, so Y rests at the room's centre.
        Assert.Equal(new Vector2(392, 0), Place);

        rooms.SceneObject.Destroy();
        Tick(90);
        Assert.Equal(walker.Position2D, Place);
    }

    [Fact]
    public void RailsCarryTheCameraUntilItIsGivenAnotherTarget()
    {
        Spawn("- {name: Rails, at: [0, 50], components: [CameraRails: {points: [[0, 0], [100, 0], [100, 100]]}]}");
        var rails = Find<CameraRails>("Rails");
        rails.AddTarget(walker);
        camera.RemoveAllTargets();
        walker.Position2D = new Vector2(130, 90);
        Tick(90);
        // The points are relative to the rails' place at (0, 50), so the upright part runs from
        // (100, 50) to (100, 150). The nearest point to the walker at (130, 90) is (100, 90).
        Assert.Equal(new Vector2(100, 90), Place);

        camera.MoveInstantly(new Vector2(-300, 0));
        Tick();
        Assert.Equal(new Vector2(-300, 0), Place);

        camera.Follow(walker);
        Tick(90);
        Assert.Equal(new Vector2(100, 90), Place);
        // Now the rails' own transform is the target, so the camera goes to the object's place and
        // not to a point along the rails.
        camera.Follow(rails.Transform);
        Tick(90);
        Assert.Equal(new Vector2(0, 50), Place);
    }

    [Fact]
    public void AShakeNeverShowsWhatLiesOutsideTheRoom()
    {
        // The room's lower corner is exactly half a view from the origin, so the camera starts
        // against two edges and any shake below zero would show the outside.
        Spawn("- {name: Rooms, components: [CameraRooms: {rooms: [area: [-160, -90, 640, 360]]}]}");
        camera.StartConstantShake("Crash");
        var farthest = Vector2.Zero;
        for (var tick = 0; tick < 60; tick++)
        {
            Tick();
            Assert.True(Place is { X: >= 0, Y: >= 0 }, $"The camera is at {Place}.");
            farthest = Vector2.Max(farthest, Place);
        }
        // Guards against a pass without any shake: it must have moved the camera along both axes.
        Assert.True(farthest is { X: > 0, Y: > 0 });
    }

    [Fact]
    public void ShakesEndWhereTheyBegan()
    {
        camera.Shake("Crash");
        Assert.True(Moves(10));
        // The shake lasts 0.5 seconds, or 30 ticks, so after 10 and 25 it is over.
        Tick(25);
        Assert.False(Moves(10));

        camera.StartConstantShake("Crash");
        // 100 ticks outlast the preset's 30, so movement after this shows that a constant shake
        // does not end by itself. Its fade of 0.3 seconds takes 18 ticks: still moving in the
        // first 10, still after 20.
        Tick(100);
        camera.StopConstantShake(0.3f);
        Assert.True(Moves(10));
        Tick(10);
        Assert.False(Moves(10));

        // Every tick is stepped, whether or not an early one moved.
        bool Moves(int ticks)
        {
            var moved = false;
            for (var i = 0; i < ticks; i++)
            {
                Tick();
                moved |= Place != Vector2.Zero;
            }
            return moved;
        }
    }
}
