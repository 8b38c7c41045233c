/*
 * Plays the game through a pad, a dragged pointer and mouse buttons, and checks what the player
 * would see or where Hal ends up. Each test first brings the game to a known place, the title or
 * the apartment, and then sends raw input. Waits separate the inputs from the checks because the
 * game needs time to react.
 */
namespace Quillpine.Tests;

public sealed class ControlsJourney : Journey
{
    [Fact]
    public void PromptsFollowAPadThatIsPickedUpAndThenUnplugged()
    {
        Player.Launch();
        Player.Until(RequestLockPatternID.TITLE);
        // The image is looked up once and read again after each change of device, so the test
        // proves that the prompt on the screen itself is updated.
        var prompt = Scenes.FindComponents<ControllerMapIcon>().First(icon => icon.actionName == "OK").mainKeyImage!;

        Player.Press(PadElement.LeftStickPress);
        Player.Until(() => Player.Texts.Contains("Playing with: Test Pad"));
        Assert.Equal("input/pad_south", prompt.sprite?.Name);
        Player.Wait(1);
        Player.Shot("controls/pad");

        Player.UnplugPad();
        Player.Until(() => Player.Texts.Contains("Test Pad was disconnected."));
        Assert.Equal("input/key_enter", prompt.sprite?.Name);
    }

    [Fact]
    public void ADragWalksHalInAWindowOfAnyShapeAndHeStopsWhenItEnds()
    {
        Player.ResizeWindow(900, 900);
        Route.Arrive(Player, "ApartmentScene");
        Player.ReadOn();
        var start = Player.Place.X;

        // The callback runs while the drag is still held: Hal must get 40 units to the right in
        // that time, and the stick must be drawn where the drag began, at 60.
        Player.Drag(new Vector2(60, 50), new Vector2(80, 50), () =>
        {
            Player.Until(() => Player.Place.X > start + 40);
            Assert.Equal(60, Player.PlaceOf("Stick").X, tolerance: 1);
            Player.Shot("controls/stick");
        });
        // The position is taken after the release, so the second that follows may add no more than
        // 2 units.
        var end = Player.Place.X;
        Player.Wait(1);
        Assert.Equal(end, Player.Place.X, tolerance: 2);
    }

    [Fact]
    public void TheRightStickTurnsHalAndTheViewWithoutMovingHim()
    {
        Route.Arrive(Player, "ApartmentScene");
        Player.WalkTo(320);
        Player.Wait(1);
        var (place, view) = (Player.Place, FollowCamera.Main.Transform.Position);

        Look(PadElement.RightStickLeft, CharactorState.HAL_LEFT_IDLE, -Vector3.UnitX);
        Look(PadElement.RightStickRight, CharactorState.HAL_RIGHT_IDLE, Vector3.UnitX);
        Look(PadElement.RightStickUp, CharactorState.HAL_BACK_IDLE, Vector3.UnitY);

        // View and place are compared with the values from before the first look, so the camera
        // needs no time to return between looks. The dot product turns a shift along the expected
        // way into a positive number: a view 50 to the left gives 50 for -UnitX, while a shift the
        // wrong way is negative and fails.
        void Look(PadElement stick, CharactorState facing, Vector3 way)
        {
            Player.Set(stick, down: true);
            Player.Wait(1.5f);
            Assert.Equal((facing, place), (Hal.Instance.currentState, Player.Place));
            Assert.InRange(Vector3.Dot(FollowCamera.Main.Transform.Position - view, way), 20, 120);
            Player.Set(stick, down: false);
        }
    }

    [Fact]
    public void AnotherButtonDuringADragSearchesAndARightClickLeavesAMenu()
    {
        Route.Arrive(Player, "ApartmentScene");
        Player.WalkTo("StaffDoor");
        var openSpace = new Vector2(60, 100);
        // The pointer stays down in one spot while the other button is clicked, and it is lifted
        // only afterwards. The menu must open in spite of the drag that is under way.
        Player.PointerDown(openSpace);
        Player.Wait(0.5f);
        Player.Click(openSpace, MouseButton.Right);
        Player.PointerUp(openSpace);
        Player.Settle(RequestLockPatternID.ACTION);

        RightClickOut();
        Player.OpenPouch();
        RightClickOut();

        // Used for both the action menu and the pouch; it must lead back to the search pattern
        // from either.
        void RightClickOut()
        {
            Player.Wait(0.5f);
            Player.Click(new Vector2(4, 72), MouseButton.Right);
            Player.Settle(RequestLockPatternID.SEARCH);
        }
    }
}
