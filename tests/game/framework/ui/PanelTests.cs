/*
 * Tests how DCMonoBehaviourController opens, closes and exchanges panels, with a small tree of
 * RecordingPanels that log their callbacks. Each test starts from the constructor's scene, in
 * which Field is open and Menu is closed with its two children. The controller reports durations
 * and logical state at once, while the scene objects follow over the ticks, so the tests check
 * both sides. Timings count 60 ticks to the second.
 */
using static Quillpine.BaseScripts.UIScripts.RegisteredUIID;

namespace Quillpine.Tests;

public sealed class PanelTests : WorldTest
{
    public PanelTests()
    {
        // Menu takes 2 seconds to open and 1 to close. Of its children only Shown is open by
        // default, and Field is a separate panel that is open from the start and closes in half a
        // second.
        Spawn("""
            - include: launch/systems/00-framework
            - {name: Input, components: [InputReceptor]}
            - name: Menu
              components: [RecordingPanel: {selfUIID: MEMORY_SCREEN, dontHaveChild: false, openDuration: 2, closeDuration: 1}]
              children:
                - {name: Shown, components: [RecordingPanel: {selfUIID: MAIN_FOLDER, parentUIID: MEMORY_SCREEN, DCActive: true}]}
                - {name: Folded, components: [RecordingPanel: {selfUIID: LOG_FOLDER, parentUIID: MEMORY_SCREEN}]}
            - {name: Field, components: [RecordingPanel: {selfUIID: SEARCH_SCREEN, DCActive: true, closeDuration: 0.5}]}
            """);
        Tick(2);
    }

    private static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;

    private static RecordingPanel Menu => Find<RecordingPanel>("Menu");

    [Fact]
    public void ChildrenFollowTheirParentAndReturnToTheirDefaultsWhenItIsOpened()
    {
        Assert.Equal(["Field"], Visible());
        // ChangeActive returns the seconds the change will take, here Menu's openDuration. The
        // child that is active by default appears with it at once.
        Assert.Equal(2, Panels.ChangeActive(MEMORY_SCREEN, true));
        Assert.Equal(["Menu", "Shown", "Field"], Visible());

        // Both children are turned against their defaults, so that the second opening can prove
        // the defaults come back.
        Panels.ToggleActive(MAIN_FOLDER);
        Panels.ToggleActive(LOG_FOLDER);
        TickSeconds(2);
        Assert.Equal(["Menu", "Folded", "Field"], Visible());

        Assert.Equal(1, Panels.ChangeActive(MEMORY_SCREEN, false));
        // A child counts as inactive as soon as its parent starts to close, before the closing
        // second has passed.
        Assert.False(Panels.IsActive(LOG_FOLDER));
        TickSeconds(1.1f);
        Assert.Equal(["Field"], Visible());

        Panels.ChangeActive(MEMORY_SCREEN, true);
        Assert.Equal(["Menu", "Shown", "Field"], Visible());
    }

    [Fact]
    public void AClosingThatReversesAnOpeningTakesAsMuchLongerAsTheOpeningHadRun()
    {
        Panels.ChangeActive(MEMORY_SCREEN, true);
        TickSeconds(0.5f);
        Panels.ChangeActive(MEMORY_SCREEN, false);
        // The opening ran 0.5 of its 2 seconds, so the closing takes its own 1 second plus 0.5,
        // which is 90 ticks.
        Assert.Equal(90, TickUntil(() => !Menu.SceneObject.ActiveSelf));
        TickSeconds(2);
        // "open" is missing because the opening never reached its end, and the extra 2 seconds
        // show that no late callback follows "closed".
        Assert.Equal(["opening False", "opening reversed 1.5", "closing True", "closed"], Menu.Calls);
    }

    [Fact]
    public void APanelWhoseClosingIsReversedStillActsOnceForEachPress()
    {
        // Ten ticks are shorter than either duration, so each step reverses the one before it. The
        // list ends on true to leave the panel open for the key press.
        foreach (var open in new[] { true, false, true, false, true })
        {
            Panels.ChangeActive(MEMORY_SCREEN, open);
            Tick(10);
        }
        InputReceptor.Instance.Request(InputRequestID.OK);
        Assert.Equal(1, Menu.Presses);

        Panels.ChangeActive(MEMORY_SCREEN, false);
        TickUntil(() => !Menu.SceneObject.ActiveSelf);
        InputReceptor.Instance.Request(InputRequestID.OK);
        // Still 1, because a closed panel must no longer receive the key.
        Assert.Equal(1, Menu.Presses);
    }

    [Fact]
    public void AScreenChangeLocksInputAndOpensTheNextScreenAsTheFirstGoes()
    {
        // The total is Field's 0.5 seconds of closing plus Menu's 2 of opening. Input stays on
        // INVALID meanwhile, and Menu opens after 30 ticks, when Field has gone.
        Assert.Equal(2.5f, Panels.ChangeScreen(SEARCH_SCREEN, MEMORY_SCREEN));
        Assert.Equal(RequestLockPatternID.INVALID, InputReceptor.Instance.GetLockPattern());
        Assert.Equal(30, TickUntil(() => Panels.IsActive(MEMORY_SCREEN)));
        Assert.Equal(["Menu", "Shown"], Visible());
        // The transition ID names the screen left behind only while the next one starts to open,
        // so Menu has to note it in its callback; afterwards it reads UNKNOWN.
        Assert.Equal((SEARCH_SCREEN, UNKNOWN), (Menu.OpenedFrom, Panels.GetTransitionID()));
    }

    /// <summary>
    /// LOG_FOLDER is closed along with its parent, and VOLTA and UNKNOWN have no panel in this
    /// scene, so there is no closing to wait for.
    /// </summary>
    [Theory]
    [InlineData(LOG_FOLDER)]
    [InlineData(VOLTA)]
    [InlineData(UNKNOWN)]
    public void AScreenChangeFromAClosedOrMissingScreenOpensTheNextAtOnce(RegisteredUIID from)
    {
        Panels.ChangeScreen(from, MEMORY_SCREEN);
        Assert.True(Panels.IsActive(MEMORY_SCREEN));
        // No next screen may stay pending, since no closing will come to use it up.
        Assert.Equal(UNKNOWN, Panels.GetNextID());
    }

    [Fact]
    public void ListenersHearEveryTransitionAndMayOpenThePanelAgainAsItHasClosed()
    {
        // The listener asks for the panel again from inside the closed callback, so the controller
        // must accept a change while it is still telling its listeners.
        var listener = new Reopener();
        Panels.AddChangedUIIDHandler(SEARCH_SCREEN, listener);
        Panels.ChangeActive(SEARCH_SCREEN, false);
        TickSeconds(1);
        Assert.Equal(["closing", "closed", "opening", "open"], listener.Heard);
        Assert.True(Panels.IsActive(SEARCH_SCREEN));
    }

    [Fact]
    public void APanelThatComesLateIsResetAsIfItsParentWereOpen()
    {
        // The parent VOLTA does not exist here, yet LateOpen must open by its own default.
        // LateClosed has no DCActive and must be hidden.
        Spawn("""
            - {name: LateOpen, components: [RecordingPanel: {selfUIID: VOLTA_TITLE, parentUIID: VOLTA, DCActive: true}]}
            - {name: LateClosed, components: [RecordingPanel: {selfUIID: VOLTA_SELECT}]}
            """);
        Tick();
        Assert.Equal(["Field", "LateOpen"], Visible());
        Assert.True(Panels.IsActive(VOLTA_TITLE));
    }

    /// <summary>
    /// Lists the panels whose objects are active, in scene order. A panel that is still closing is
    /// included, although IsActive already denies it.
    /// </summary>
    private static IEnumerable<string> Visible() => Scenes.FindComponents<RecordingPanel>().Select(panel => panel.SceneObject.Name);

    public sealed class RecordingPanel : DCMonoBehaviour, IVoidRequestHandler
    {
        public List<string> Calls { get; } = [];

        public int Presses { get; private set; }

        public RegisteredUIID OpenedFrom { get; private set; }

        public void Request(InputRequestID requestKey, bool isLoop) => Presses++;

        protected override void DCStartOnEnable(bool isCancel)
        {
            Calls.Add($"opening {isCancel}");
            OpenedFrom = Panels.GetTransitionID();
            // OK is registered as each opening starts and nothing here takes it back, yet the
            // press test expects one press per key and none after closing.
            Requests.AddVoid(this, InputRequestID.OK);
        }

        protected override void DCEndOnEnable() => Calls.Add("open");

        protected override void DCCancelOnEnable(float returnTime) => Calls.Add($"opening reversed {returnTime:0.0}");

        protected override void DCStartOnDisable(bool isCancel) => Calls.Add($"closing {isCancel}");

        protected override void DCEndOnDisable() => Calls.Add("closed");
    }

    private sealed class Reopener : ChangeUIIDHandler
    {
        public List<string> Heard { get; } = [];

        public void StartOnEnabledUIID(RegisteredUIID startUIID) => Heard.Add("opening");

        public void EndOnEnabledUIID(RegisteredUIID endUIID) => Heard.Add("open");

        public void StartOnDisabledUIID(RegisteredUIID startUIID) => Heard.Add("closing");

        public void EndOnDisabledUIID(RegisteredUIID endUIID)
        {
            Heard.Add("closed");
            Panels.ChangeActive(endUIID, true);
        }
    }
}
