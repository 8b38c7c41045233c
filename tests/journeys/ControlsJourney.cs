namespace Quillpine.Tests;

public sealed class ControlsJourney : Journey
{
    [Fact]
    public void PromptsFollowAPadThatIsPickedUpAndThenUnplugged()
    {
        Player.Launch();
        Player.Until(RequestLockPatternID.TITLE);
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

        Player.Drag(new Vector2(60, 50), new Vector2(80, 50), () =>
        {
            Player.Until(() => Player.Place.X > start + 40);
            Assert.Equal(60, Player.PlaceOf("Stick").X, tolerance: 1);
            Player.Shot("controls/stick");
        });
        var end = Player.Place.X;
        Player.Wait(1);
        Assert.Equal(end, Player.Place.X, tolerance: 2);
    }
}
