/*
 * Feeds simulated keys, mouse and fingers into the input hub and checks which requests and axis
 * values come out under a given lock pattern. Set, Touch, Lift and Click change a device and then
 * tick, since a change is read on a tick. Requests reach the listener inherited from RequestTest
 * and are compared as text, while axes are read from the shared InputRequestBuffer.
 */
using static Quillpine.BaseScripts.InputSystem.InputRequestID;
using Pattern = Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

public sealed class DeviceServerTests : RequestTest
{
    private static readonly Vector2 Middle = new(640, 360);
    private static readonly Vector2 FarRight = new(840, 360);

    [Theory]
    [InlineData(Pattern.GALLERY_PREVIEW, KeyCode.Enter, "OK ANYKEY")]
    [InlineData(Pattern.VOLTA_SELECT, KeyCode.Escape, "CANCEL BACK")]
    [InlineData(Pattern.VOLTA_SELECT, KeyCode.F, "OK_2P")]
    [InlineData(Pattern.SEARCH, KeyCode.I, "BUTTON:Item")]
    public void AKeyActsWhenItComesUp(Pattern pattern, KeyCode key, string expected)
    {
        Listen(OK, ANYKEY, CANCEL, BACK, OK_2P);
        Receptor.AddStringHandler(BUTTON, this);
        Receptor.ChangeLockPattern(pattern);
        Set(key, true);
        Assert.Equal("", Heard());
        Set(key, false);
        Assert.Equal(expected, Heard());
    }

    [Fact]
    public void AHeldDirectionRepeatsAndTheWheelSteps()
    {
        Listen(UP, DOWN);
        Receptor.ChangeLockPattern(Pattern.LOG);
        Hub.Mouse.Scroll(1);
        Set(KeyCode.Down, true);
        TickSeconds(0.55f);
        // The scroll and the key press are read in the same tick, key first. The plus sign marks
        // repeats of the held key, two of which fit into 0.55 seconds.
        Assert.Equal("DOWN UP DOWN+ DOWN+", Heard());
    }

    [Fact]
    public void TwoPlayersSteerFromOneKeyboard()
    {
        var players = World.Content.LoadAsset<InputBindings>("input/bindings").players;
        Assert.Empty(players[0].keyboard.Select(each => each.key).Intersect(players[1].keyboard.Select(each => each.key)));

        Receptor.ChangeLockPattern(Pattern.VOLTA_BATTLE);
        Set(KeyCode.Left, true);
        Set(KeyCode.W, true);
        Assert.Equal((-1, 0, 0, 1), (Buffer.axisX, Buffer.axisY, Buffer.axisX_2P, Buffer.axisY_2P));
    }

    [Fact]
    public void AnAxisBelongsToWhateverMovedItLast()
    {
        Touch(0, Middle, FarRight);
        Assert.Equal(1, Buffer.axisX);
        Lift(0);
        Assert.Equal(0, Buffer.axisX);
        // The released stick must leave the axis alone from here on; if it kept writing its 0, the
        // key's -1 would be lost.
        Set(KeyCode.Left, true);
        Assert.Equal(-1, Buffer.axisX);
    }

    [Fact]
    public void ASecondFingerIsOKAThirdLooksAroundAndALockLetsGoOfTheStick()
    {
        Listen(OK);
        Touch(0, Middle, FarRight);
        Touch(1, Middle);
        Assert.Equal(("OK", 0), (Heard(), Buffer.cameraOffsetX));
        Touch(2, Middle);
        Assert.Equal(1, Buffer.cameraOffsetX);

        // Finger 0 is still down and pushed to the right, so the lock itself has to hide the stick
        // and bring it to 0.
        Receptor.ChangeLockPattern(Pattern.TEXTBOX);
        Assert.False(Find("Stick").ActiveSelf);
        Assert.Equal(0, Find<Joystick>("StickArea").Horizontal);
    }

    [Theory]
    [InlineData(0f, 0, "OK")]
    [InlineData(0.3f, 0, "")]
    [InlineData(0f, 200, "RIGHT")]
    [InlineData(1f, -200, "LEFT")]
    public void OnlyAShortStillTapOnTheStickIsOK(float seconds, float pixels, string expected)
    {
        Listen(OK, LEFT, RIGHT);
        Receptor.ChangeLockPattern(Pattern.VOLTA_TITLE);
        var end = Middle + new Vector2(pixels, 0);
        Touch(0, Middle, end);
        TickSeconds(seconds);
        // Lifted at end instead of through Lift, which uses Middle and would undo the 200 pixels
        // of drag.
        Hub.TouchScreen.Lift(0, end);
        Tick();
        Assert.Equal(expected, Heard());
    }

    [Fact]
    public void ClicksAndTapsAreAnyKeyAndARightClickIsBack()
    {
        Listen(ANYKEY, BACK);
        Receptor.ChangeLockPattern(Pattern.TEXTBOX);
        Touch(0, Middle);
        Lift(0);
        Click(MouseButton.Left);
        Receptor.ChangeLockPattern(Pattern.DOG);
        Click(MouseButton.Right);
        Assert.Equal("ANYKEY ANYKEY BACK", Heard());
    }

    [Fact]
    public void OnScreenButtonsAreThereOnlyForThoseWhoPoint()
    {
        var button = Find<CanvasGroup>("TouchOK");
        Click(MouseButton.Left);
        TickSeconds(0.5f);
        Assert.Equal((1, true), (button.alpha, button.blocksRaycasts));

        Set(KeyCode.Enter, true);
        // Set has ticked once with the key down: the button shows the press even as the change to
        // the keyboard makes it fade out.
        Assert.Equal(Face.Pressed, Find<Button>("TouchOK").Face);
        TickSeconds(0.5f);
        Assert.Equal((0, false), (button.alpha, button.blocksRaycasts));
    }

    [Fact]
    public void AHoldButtonFillsUpBeforeItActsAndForgetsAHoldWhenItIsHidden()
    {
        var button = Spawn("- {template: input/hold-button, with: {id: UI_DEVICE_MOUSE_0000, seconds: 1}}")[0];
        var fill = button.GetComponent<ButtonLongInputServer>()!.targetMaterial!;
        Listen(DELETE);
        Receptor.ChangeLockPattern(Pattern.LOAD_SELECT);

        Set(KeyCode.Delete, true);
        TickSeconds(0.9f);
        Assert.Equal(0.9f, fill.GetFloat("_Intensity"), 0.02f);
        // The key goes up while the button is hidden, so the button cannot see the release; the
        // 0.9 seconds must not count once it returns.
        button.SetActive(false);
        Set(KeyCode.Delete, false);
        button.SetActive(true);
        TickSeconds(1);
        Assert.Equal(("", 0), (Heard(), fill.GetFloat("_Intensity")));

        Set(KeyCode.Delete, true);
        TickSeconds(1.1f);
        // StartsWith leaves open how many requests follow in the last tenth of a second after the
        // hold is full.
        Assert.StartsWith("DELETE DELETE", Heard());
    }

    private void Touch(int finger, params Vector2[] path)
    {
        foreach (var point in path)
        {
            Hub.TouchScreen.Press(finger, point);
            Tick();
        }
    }

    private void Lift(int finger)
    {
        Hub.TouchScreen.Lift(finger, Middle);
        Tick();
    }

    private void Click(MouseButton button)
    {
        Hub.Mouse.MoveTo(Middle);
        // Down and up fall before the same tick, so a click shorter than a tick must still
        // register.
        Hub.Mouse.Set(button, true);
        Hub.Mouse.Set(button, false);
        Tick(2);
    }
}
