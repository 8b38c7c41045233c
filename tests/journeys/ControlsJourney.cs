namespace Quillpine.Tests;

public sealed class ControlsJourney : Journey
{
    [Fact]
    public void PickingUpAPadAndUnpluggingItAreAnnounced()
    {
        Player.Launch();
        Player.Press(PadElement.LeftStickPress);
        Player.Until(() => Player.Texts.Contains("Playing with: Test Pad"));
        Player.Wait(0.5f);
        Player.Shot("controls/pad-notice");

        Player.UnplugPad();
        Player.Until(() => Player.Texts.Contains("Test Pad was disconnected."));
    }
}
