/*
 * Tests the screen, dialog, tweened and moving panel kinds for what they do beyond opening and
 * closing: pausing the game, locking input, muffling the music and changing their look. Each test
 * adds one panel named Panel with Add, then uses Switch to open or close it and let time pass.
 * Both changes last 0.5 seconds, so a wait of 0.25 lands in the middle of one and longer waits let
 * it finish.
 */
using static Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

public sealed class ScreenAndDialogTests : WorldTest
{
    private const RegisteredUIID Id = RegisteredUIID.DEBUG_SCREEN;

    public ScreenAndDialogTests()
    {
        Spawn("""
            - include: launch/systems/00-framework
            - {name: Input, components: [InputReceptor]}
            - include: launch/systems/10-sound
            """);
        Tick();
    }

    private static FCMonoBehaviourController Driver => FCMonoBehaviourController.Instance;

    private static RequestLockPatternID Pattern => InputReceptor.Instance.GetLockPattern();

    private static float CutOff => SyncBGMPlayer.Instance.mixer.GetFloat("BGM_LowPass");

    /// <summary>
    /// A pause that was there before the panel outlives it, except for a screen with
    /// isPrePauseScreen, which lifts that pause as well.
    /// </summary>
    [Theory]
    [InlineData("DCScreen", false, false, false)]
    [InlineData("DCScreen", true, false, true)]
    [InlineData("DCScreen", true, true, false)]
    [InlineData("DCDialog", false, false, false)]
    [InlineData("DCDialog", true, false, true)]
    public void APanelLiftsOnlyItsOwnPauseEvenAfterAReversedClosing(string kind, bool pausedBefore, bool isPrePause, bool pausedAfter)
    {
        Add(kind, $"isPauseScreen: true, isPrePauseScreen: {isPrePause}");
        if (pausedBefore)
            Driver.AllPause();
        Switch(true, 1);
        // The closing is broken off after 0.1 of its 0.5 seconds. The reopening then meets the
        // panel's own pause and must not take it for one that was there before.
        Switch(false, 0.1f);
        Switch(true, 1);
        Assert.True(Driver.isPause);
        Switch(false, 2);
        Assert.Equal(pausedAfter, Driver.isPause);
    }

    [Fact]
    public void AScreenSetsItsPatternOnceOpenAndLeavesPatternAndLowPassBehind()
    {
        Add("DCScreen", "lockPatternID: ITEM, isLowPass: true");
        Switch(true, 0.25f);
        // Halfway through the opening the low pass is already at 400, but the pattern becomes ITEM
        // only when the opening ends.
        Assert.Equal((SEARCH, 400), (Pattern, CutOff));
        TickSeconds(0.5f);
        Switch(false, 1);
        Assert.Equal((ITEM, 400), (Pattern, CutOff));
    }

    [Fact]
    public void AScreenGivesWayToItsPendingEvent()
    {
        Spawn("- {name: Pending, components: [MultiMethodScript: {autoRegisterSequenser: false, settings: [{}]}]}");
        Add("DCScreen", "lockPatternID: ITEM, searchScreenEvent: ~/Pending");
        var pending = Find<MultiMethodScript>("Pending");
        Switch(true, 0.75f);
        // At 0.75 seconds the screen has opened and is closing again. The event must wait for the
        // end of that closing, which the next half second covers.
        Assert.False(pending.trigger);
        TickSeconds(0.5f);
        // The pattern is SEARCH, not the screen's own ITEM, which would otherwise stay behind
        // after the screen has gone.
        Assert.Equal((SEARCH, false), (Pattern, Find("Panel").ActiveSelf));
        Assert.True(pending.trigger);
    }

    [Fact]
    public void ADialogLocksInputWhileItMovesAndRestoresThePatternFromBeforeItsFirstOpening()
    {
        Add("DCDialog", "openLockPatternID: OK_CANCEL, closeLockPatternID: UNDO, isLowPass: true");
        // Read before the dialog opens, because the last assertion expects this very value back.
        var clear = CutOff;
        Switch(true, 0.25f);
        Assert.Equal((INVALID, 400), (Pattern, CutOff));
        TickSeconds(0.5f);
        Assert.Equal(OK_CANCEL, Pattern);

        // Opening a dialog that is already open must not make it remember OK_CANCEL as the pattern
        // to restore; the reversed closing below tests the same.
        Switch(true, 1);
        Switch(false, 0.25f);
        Assert.Equal(INVALID, Pattern);
        Switch(true, 1);
        Switch(false, 2);
        // The pattern found before the first opening wins over closeLockPatternID, so the result
        // is SEARCH and not UNDO.
        Assert.Equal((SEARCH, clear), (Pattern, CutOff));
    }

    [Fact]
    public void ATweenedPanelWaitsOutItsDelayAndLeavesByItsEndLook()
    {
        AddSlider("openDelayTime: 0.25");
        Switch(true, 0.25f);
        // After 0.25 seconds only the delay has passed, so the start look still holds. The panel
        // is fully in place at 0.5, so the delay is part of openDuration.
        AssertLook(x: -100, alpha: 0);
        TickSeconds(0.25f);
        AssertLook(x: 0, alpha: 1);
        Switch(false, 0.5f);
        // A closing from the fully open state runs to the end look, not back to the start.
        AssertLook(x: 50, alpha: 0.5f);
    }

    [Fact]
    public void AReversedTweenedPanelGoesBackTheWayItCame()
    {
        AddSlider("");
        Switch(true, 0.25f);
        // Halfway through a linear opening, x is midway from -100 to 0 and alpha midway from 0 to
        // 1. Closing now leads back to the start look instead of on to x 50.
        AssertLook(x: -50, alpha: 0.5f);
        Switch(false, 1);
        AssertLook(x: -100, alpha: 0);

        Switch(true, 1);
        Switch(false, 0.25f);
        // Toggling a panel that is closing opens it again, and it must return fully to x 0 and
        // alpha 1.
        DCMonoBehaviourController.Instance.ToggleActive(Id);
        TickSeconds(1);
        AssertLook(x: 0, alpha: 1);
    }

    [Fact]
    public void ATweenedPanelRefusesToOpenWhileItsFlagIsSet()
    {
        AddSlider("invalid: DUMMY_FLAG_A");
        NoSceneSaveData.Instance.setBoolValue(SaveIDWithBoolValue.DUMMY_FLAG_A, true);
        Switch(true, 1);
        Assert.False(Find("Panel").ActiveSelf);
        AssertLook(x: -100, alpha: 0);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 40)]
    public void AMovingObjectGoesBackUnlessToldToStay(bool noBack, float x)
    {
        Add("DCMoveObject", $"startPosition: [10, 0], stopPosition: [40, 0], noBack: {noBack}");
        Switch(true, 1);
        Switch(false, 1);
        Assert.Equal(x, Find("Panel").Transform.LocalPosition.X);
    }

    private static void AssertLook(float x, float alpha)
    {
        Assert.Equal(x, Find("Panel").Transform.LocalPosition.X, tolerance: 0.1f);
        Assert.Equal(alpha, Find<CanvasGroup>("Panel").alpha, tolerance: 0.01f);
    }

    /// <summary>
    /// The open look is x 0 and alpha 1, with different looks before and after it, so a test can
    /// tell which way the panel went. Linear easing makes halfway values easy to work out. Line
    /// breaks become spaces because Add puts the fields into a one-line mapping.
    /// </summary>
    private void AddSlider(string fields) => Add("DCMoveUI", $$"""
        startPosition: [-100, 0], endPosition: [50, 0], startColor: [1, 1, 1, 0], endColor: [1, 1, 1, 0.5], group: {},
        openEaseType: Linear, closeEaseType: Linear, fadeinEaseType: Linear, fadeoutEaseType: Linear, {{fields}}
        """.ReplaceLineEndings(" "));

    private void Add(string kind, string fields)
    {
        Spawn($"- {{name: Panel, components: [{kind}: {{selfUIID: {Id}, openDuration: 0.5, closeDuration: 0.5, {fields}}}]}}");
        Tick();
    }

    /// <summary>
    /// A wait shorter than 0.5 seconds leaves the change unfinished, so that the next call reverses
    /// it.
    /// </summary>
    private void Switch(bool open, float thenWait)
    {
        DCMonoBehaviourController.Instance.ChangeActive(Id, open);
        TickSeconds(thenWait);
    }
}
