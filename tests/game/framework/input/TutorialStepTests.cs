/*
 * Covers request commands, the steps of an input lesson: how a queue of them filters requests, how
 * a step decides that it has passed, and what its callback does. The test class listens both for
 * requests and for changes of step, and both go into the same list, so their order can be
 * asserted.
 */
using static Quillpine.BaseScripts.InputSystem.InputRequestID;
using Pattern = Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

public sealed class TutorialStepTests : RequestTest, IChangeRequestCommandHandler
{
    void IChangeRequestCommandHandler.OnStartRequestCommand(RequestCommandSet step) => Note($"start({step.actionID})");

    void IChangeRequestCommandHandler.OnChangeRequestCommand(RequestCommandSet step) => Note($"next({step.actionID})");

    void IChangeRequestCommandHandler.OnFinishRequestCommand() => Note("finish");

    [Fact]
    public void AChainHoldsBackAllElseAndEachStepEndsBeforeItsRequestIsHandled()
    {
        Listen(OK, USE);
        Receptor.AddStringHandler(BUTTON, this);
        Receptor.AddChangeRequestCommandHandler(this);
        Receptor.AddRequestCommand(new RequestCommandSet(BUTTON, "Eye") { allowCommands = [new(USE)] }.SetActionId("Eye"));
        Receptor.AddRequestCommand(new RequestCommandSet("FindObject") { allowAll = true }.SetActionId("OK"));
        Assert.Equal("start(Eye)", Heard());
        Assert.Equal((false, true), (Receptor.IsLockCommand("Eye"), Receptor.IsLockCommand("OK")));

        Receptor.Request(OK);
        Receptor.RequestWithString(BUTTON, "Item");
        Receptor.SpecifyCommand("FindObject");
        Receptor.Request(USE);
        Receptor.RequestWithString(BUTTON, "Eye");
        // OK, Item and the early FindObject do nothing, USE gets through by allowCommands, and Eye
        // ends the step. The notice of the next step comes before the request that caused it.
        Assert.Equal("USE next(OK) BUTTON:Eye", Heard());

        Receptor.Request(OK);
        // allowAll let OK through without ending the step; a named command ends it even under the
        // INVALID pattern.
        Receptor.ChangeLockPattern(Pattern.INVALID);
        Receptor.SpecifyCommand("FindObject");
        Assert.Equal("OK finish", Heard());
    }

    [Fact]
    public void StepsCompareValuesOfTheirOwnKindOnly()
    {
        var slot = new IntCommandSet(SAVE, 2, CONDITIONS.LESS);
        var push = new FloatCommandSet(AXIS_X, 0.5f, CONDITIONS.GEATER_OR_EQUAL);
        // The kind counts before the number: int 1 passes LESS 2, but float 1 does not, and a
        // default value fails even CONDITIONS.ALL. A MultiPassCommandSet passes when one of its
        // members does.
        var either = new MultiPassCommandSet(new RequestCommandSet(OK), slot);
        (RequestCommandSet Step, InputRequestID Id, RequestValue Value, bool Passes)[] cases =
        [
            (slot, SAVE, 1, true), (slot, SAVE, 2, false), (slot, SAVE, 1f, false), (slot, ACTION, 1, false),
            (push, AXIS_X, 0.5f, true), (push, AXIS_X, 0.49f, false), (push, AXIS_X, 1, false),
            (new IntCommandSet(ACTION, 0, CONDITIONS.ALL), ACTION, default, false),
            (new RequestCommandSet(SAVE, 1), SAVE, 1f, false),
            (either, OK, default, true), (either, SAVE, 0, true), (either, RequestCommandSet.NoKey, default, false),
        ];
        Assert.All(cases, each => Assert.Equal(each.Passes, each.Step.isPassing(each.Id, each.Value)));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFinishedStepTriggersItsEventIfItsConditionsHold(bool needsFlag, bool triggered)
    {
        Spawn($$"""
            - name: Lesson
              components: [MultiMethodScript: {settings: [boolKeys: [{key: ITEM_HAS_SHOES, value: {{(needsFlag ? "true" : "false")}} }]]}]
            """);
        var lesson = Find<MultiMethodScript>("Lesson");
        // The flag is not set, so requiring true blocks the event; the step itself is finished in
        // both cases.
        Receptor.AddRequestCommand(new RequestCommandSet(OK).SetCallbackEvent(lesson));
        Receptor.Request(OK);
        Assert.Equal((triggered, null), (lesson.trigger, Receptor.CurrentCommand));
    }
}
