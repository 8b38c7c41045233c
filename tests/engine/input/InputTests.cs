/*
 * Checks how raw device events become actions, axes, pads and pointer states. The constructor
 * spawns the bindings, and tests then feed the keyboard, mouse, touch screen or pads of the
 * current hub. Fed events wait for a tick, so a query made before Tick still gives the old state.
 * Set, Plug and Trace cover the usual steps: Set and Trace tick by themselves, Plug does not.
 */
using Quillpine.Engine.Input;

namespace Quillpine.Tests;

public sealed class InputTests : WorldTest
{
    /// <summary>
    /// Both players share the pad bindings through a YAML anchor, so the pads have to be divided
    /// between them at run time. Enter and Space both give OK, and Right serves two actions, told
    /// apart by Shift.
    /// </summary>
    public InputTests() => Spawn("""
        - name: Input
          components:
            - InputSetup:
                bindings:
                  repeatDelay: 0.1
                  repeatInterval: 0.05
                  players:
                    - keyboard:
                        - {action: OK, key: Enter}
                        - {action: OK, key: Space}
                        - {action: Look, key: Right, modifier: Shift, axis: 1}
                        - {action: X, key: Left, axis: -1}
                        - {action: X, key: Right, axis: 1}
                      pad: &pad
                        - {action: OK, element: South}
                        - {action: X, element: LeftStickRight, axis: 1}
                    - keyboard: [{action: OK, key: F}]
                      pad: *pad
        """);

    private static InputHub Hub => InputHub.Current;
    private static InputPlayer First => Hub.Players[0];
    private static InputPlayer Second => Hub.Players[1];

    [Fact]
    public void TapsBetweenTwoTicksAreAllSeenInOrder()
    {
        // Four changes arrive before any tick. They are handed out one per tick, P, R, P, R, so a
        // fast tap is not swallowed.
        foreach (var down in new[] { true, false, true, false })
            Hub.Keyboard.Set(KeyCode.Enter, down);

        Assert.Equal("PRPR.", Trace(5, () => First.WasPressed("OK") ? 'P' : First.WasReleased("OK") ? 'R' : '.'));
    }

    [Fact]
    public void AHeldActionRepeatsAndIsReleasedWithItsLastKey()
    {
        Hub.Keyboard.Set(KeyCode.Enter, true);
        // The delay of 0.1 s lasts 6 ticks and the interval of 0.05 s lasts 3, so marks fall on
        // ticks 0, 6, 9 and 12.
        Assert.Equal("x.....x..x..x", Trace(13, () => First.IsRepeating("OK") ? 'x' : '.'));

        Set(KeyCode.Space, true);
        // Space still holds OK when Enter goes up, so no release is reported yet.
        Set(KeyCode.Enter, false);
        Assert.False(First.WasReleased("OK"));
        Set(KeyCode.Space, false);
        Assert.True(First.WasReleased("OK"));
    }

    [Fact]
    public void ABindingWithAModifierTakesItsKeyOver()
    {
        Set(KeyCode.Right, true);
        Assert.Equal((1, 0), (First.GetAxis("X"), First.GetAxis("Look")));
        // Right stays down, but with Shift held the more specific binding claims it and X falls
        // back to 0. Either Shift key serves as the modifier.
        Set(KeyCode.RightShift, true);
        Assert.Equal((0, 1), (First.GetAxis("X"), First.GetAxis("Look")));
    }

    /// <summary>
    /// Z is bound to nothing and still counts; Right is bound to axes alone and does not.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.Enter, true)]
    [InlineData(KeyCode.Z, true)]
    [InlineData(KeyCode.Right, false)]
    [InlineData(KeyCode.LeftAlt, false)]
    public void AnyButtonLeavesOutSteeringAndModifiers(KeyCode key, bool counts)
    {
        Set(key, true);
        Set(key, false);
        Assert.Equal(counts, First.AnyButtonReleased);
    }

    [Fact]
    public void AnAxisAddsUpItsSourcesAndIgnoresADriftingStick()
    {
        var pad = Plug();
        // A push of 0.2 counts neither as movement nor as use, so the keyboard remains the last
        // used device.
        pad.Set(PadElement.LeftStickRight, 0.2f);
        Tick();
        Assert.Equal(0, First.GetAxis("X"));
        Assert.Same(Hub.Keyboard, First.LastUsed);

        pad.Set(PadElement.LeftStickRight, 1f);
        // Stick and key would add up to 2, but the axis stops at 1. Once the pad is gone, Right
        // and Left cancel out to 0.
        Set(KeyCode.Right, true);
        Assert.Equal(1, First.GetAxis("X"));
        Hub.Disconnect(pad);
        Set(KeyCode.Left, true);
        Assert.Equal(0, First.GetAxis("X"));
    }

    [Fact]
    public void TheSecondPlayerBorrowsAPadButNeverTheOneInTheFirstPlayersHands()
    {
        var (older, newer) = (Plug(), Plug());
        // Pressing a button puts the newer pad in the first player's hands. When the second player
        // joins, the older one is therefore lent.
        newer.Set(PadElement.South, true);
        Tick();
        Assert.Equal([older, newer], First.Pads);

        Second.IsPlaying = true;
        Set(KeyCode.F, true);
        Assert.Equal([older], Second.Pads);
        Assert.True(Second.WasPressed("OK"));
        Assert.Same(newer, First.LastUsed);

        // Losing the pad in use gives the older one back to the first player, whose last used
        // device becomes the keyboard.
        Hub.Disconnect(newer);
        Tick();
        Assert.Equal([older], First.Pads);
        Assert.Same(Hub.Keyboard, First.LastUsed);
    }

    [Fact]
    public void QuickClicksAndTouchesKeepTheirPlaces()
    {
        var (here, there) = (new Vector2(10, 10), new Vector2(500, 300));
        Hub.Mouse.MoveTo(here);
        Hub.Mouse.Set(MouseButton.Left, true);
        Hub.Mouse.Set(MouseButton.Left, false);
        // The mouse has already moved on, but press and release must both be seen at the click's
        // own place. The new position appears one tick after the release.
        Hub.Mouse.MoveTo(there);
        Hub.TouchScreen.Press(7, here);
        Hub.TouchScreen.Lift(7, there);

        Tick();
        Assert.True(Hub.Mouse.WasPressed(MouseButton.Left));
        Assert.Equal([new Touch(7, here, TouchPhase.Began)], Hub.TouchScreen.Touches);
        Tick();
        Assert.Equal((true, here), (Hub.Mouse.WasReleased(MouseButton.Left), Hub.Mouse.Position));
        Assert.Equal([new Touch(7, there, TouchPhase.Ended)], Hub.TouchScreen.Touches);
        Tick();
        Assert.Equal(there, Hub.Mouse.Position);
        Assert.Empty(Hub.TouchScreen.Touches);
    }

    private void Set(KeyCode key, bool down)
    {
        Hub.Keyboard.Set(key, down);
        Tick();
    }

    private static Pad Plug()
    {
        var pad = new Pad("Test pad");
        Hub.Connect(pad);
        return pad;
    }

    /// <summary>
    /// Ticks before it marks, so the first character describes the state after one tick.
    /// </summary>
    private string Trace(int ticks, Func<char> mark) => string.Concat(Enumerable.Range(0, ticks).Select(_ =>
    {
        Tick();
        return mark();
    }));
}
