/*
 * Drives one SimpleAnimationController through a small state graph and checks the clips it plays
 * and the enter, exit and step notices that StateReceptor passes on. The constructor spawns the
 * graph, ticks once and then subscribes the test class itself to all states. Tests request moves
 * with Trigger, which follows the configured transitions, or jump with Enter, and compare the
 * notices collected in heard. onEnter lets a test act from inside a notice.
 */
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.Tests;

public sealed class StateMachineTests : WorldTest, IStateChangeHandler
{
    /// <summary>
    /// One frame at 6 fps lasts a sixth of a second, which is 10 ticks at 60 ticks a second.
    /// </summary>
    private const int ClipTicks = 10;

    private readonly List<string> heard = [];
    private readonly SimpleAnimationController controller;
    private Action<CharactorState>? onEnter;
    private int steps;

    public StateMachineTests()
    {
        // IDLE loops; the other clips share the once entry and come to an end, which is what lets
        // routes, default triggers and unforced transitions proceed.
        Spawn("""
            - include: launch/systems/00-framework
            - {name: States, components: [StateReceptor]}
            - name: Penguin
              components:
                - SpriteAnimator:
                    clips:
                      IDLE: {sprite: stage/marker, frames: [0], fps: 6}
                      YAWN: &once {sprite: stage/marker, frames: [0], fps: 6, loop: false}
                      STRETCH: *once
                      SLEEP: *once
                      EAT: *once
                - SimpleAnimationController:
                    simpleStates:
                      defaultAnimationName: IDLE
                      states:
                        - selfName: IDLE
                          state: PENGUIN_LEFT_IDLE
                          transitions:
                            - {triggerState: PENGUIN_EAT, targetName: EAT}
                            - triggerState: PENGUIN_SLEEP
                              targetName: SLEEP
                              routes: [{name: YAWN, noticeState: PENGUIN_SUBSIDE}, {name: STRETCH, noticeState: PENGUIN_WAKEUP, speed: 2}]
                        - selfName: SLEEP
                          state: PENGUIN_SLEEP
                          defaultNextTrigger: PENGUIN_WAKEUP
                          transitions: [{triggerState: PENGUIN_WAKEUP, targetName: IDLE}]
                        - selfName: EAT
                          state: PENGUIN_EAT
                          transitions:
                            - {triggerState: PENGUIN_SLEEP, targetName: SLEEP, isForceExit: false}
                            - {triggerState: PENGUIN_LEFT_IDLE, targetName: IDLE, isForceExit: false}
            """);
        controller = Find<SimpleAnimationController>("Penguin");
        Tick();
        // Subscribing after the first tick keeps the initial entry into IDLE out of heard, so
        // lists begin with the first move of the test.
        StateReceptor.Instance.AddHandlers(Enum.GetValues<CharactorState>(), this);
    }

    private string Clip => controller.GetCurrentAnimationName();

    void IStateChangeHandler.OnStateEnter(CharactorState state, SceneObject sender)
    {
        heard.Add($"+{state}".Replace("PENGUIN_", ""));
        onEnter?.Invoke(state);
    }

    void IStateChangeHandler.OnStateExit(CharactorState state, SceneObject sender) => heard.Add($"-{state}".Replace("PENGUIN_", ""));

    void IStateChangeHandler.OnStateFixedUpdate(CharactorState state, SceneObject sender) => steps++;

    [Fact]
    public void RoutesPlayInTurnAndTheTargetLeavesByItsDefaultTrigger()
    {
        controller.Trigger(PENGUIN_SLEEP, isImportant: false);
        Assert.InRange(TickUntil(() => Clip == "STRETCH"), ClipTicks, ClipTicks + 1);
        // STRETCH plays at speed 2, so its 10 ticks shrink to 5.
        Assert.Equal(ClipTicks / 2, TickUntil(() => Clip == "SLEEP"));
        Tick(5 * ClipTicks);

        Assert.Equal("-LEFT_IDLE +SUBSIDE -SUBSIDE +WAKEUP -WAKEUP +SLEEP -SLEEP +LEFT_IDLE", string.Join(' ', heard));
    }

    [Fact]
    public void AnUnforcedTransitionWaitsForTheClipAndTheLastRequestWins()
    {
        // Enter reports the new state but no exit from the old one, hence no -LEFT_IDLE in the
        // expected list.
        controller.Enter("EAT");
        controller.Trigger(PENGUIN_SLEEP, isImportant: false);
        Tick(ClipTicks / 2);
        controller.Trigger(PENGUIN_LEFT_IDLE, isImportant: false);
        Assert.Equal("EAT", Clip);
        Tick(ClipTicks);

        Assert.Equal(["+EAT", "-EAT", "+LEFT_IDLE"], heard);
    }

    [Theory]
    [InlineData(true, "EAT")]
    [InlineData(false, "IDLE")]
    public void OnlyAnImportantRequestWaitsForAStateThatCanServeIt(bool isImportant, string clip)
    {
        // SLEEP offers no way to EAT, so the second request cannot be served until the penguin is
        // back in IDLE, after about 25 ticks.
        controller.Trigger(PENGUIN_SLEEP, isImportant: false);
        controller.Trigger(PENGUIN_EAT, isImportant);
        Tick(5 * ClipTicks);

        Assert.Equal(clip, Clip);
    }

    [Fact]
    public void AListenerThatMovesOnAtOnceKeepsItsClip()
    {
        onEnter = state => controller.Trigger(state == PENGUIN_SLEEP ? PENGUIN_WAKEUP : UNSET, isImportant: false);
        controller.Trigger(PENGUIN_SLEEP, isImportant: false);
        TickUntil(() => Clip == "IDLE");

        // Clip is the controller's view; this asks the player itself, since the outer move to
        // SLEEP could still start its clip after the listener has moved on.
        Assert.True(controller.simpleAnimation.IsPlaying("IDLE"));
    }

    [Fact]
    public void NothingIsReportedWhilePausedOrDead()
    {
        FCMonoBehaviourController.Instance.AllPause();
        Tick(5);
        FCMonoBehaviourController.Instance.AllResume();
        controller.Trigger(DESTROY, isImportant: false);
        // Dropped even though it is important: after the later return to IDLE no move to EAT
        // follows.
        controller.Trigger(PENGUIN_EAT, isImportant: true);
        Assert.False(controller.Enter("DANCE"));
        Tick(5);
        Assert.Equal(0, steps);

        Assert.True(controller.Enter("IDLE"));
        Tick(5);
        Assert.Equal(5, steps);
        Assert.Equal(["-LEFT_IDLE", "+DESTROY", "+LEFT_IDLE"], heard);
    }
}
