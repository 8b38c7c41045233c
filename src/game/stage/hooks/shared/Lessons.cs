/*
 * Builds the input steps of a tutorial and hands them to InputReceptor. Each factory creates a
 * step for one input request, then chains extension methods that change that same step and return
 * it, so the order of the chain ends in a finished step. A topic passes through Teaching, which
 * makes two text IDs of it for Saying. Nothing reaches InputReceptor until the steps are given to
 * Queue.
 */
namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The tutorial steps that the stages' lessons are made of.</summary>
public static class Lessons
{
    /// <summary>
    /// Steps are added in argument order. The array from OpenLog can be passed as it is.
    /// </summary>
    public static void Queue(params RequestCommandSet[] steps)
    {
        foreach (var step in steps)
            InputReceptor.Instance.AddRequestCommand(step);
    }

    public static RequestCommandSet PressButton(string button, string action, string icon, string topic) =>
        new RequestCommandSet(InputRequestID.BUTTON, button).SetActionId1(action).SetIcon1(icon).Teaching(topic);

    public static RequestCommandSet OpenRecords(string topic) => PressButton("Eye", "Eye", "Eye", topic);

    public static RequestCommandSet[] OpenLog() => [OpenRecords("LOG1"), PressButton("Log", "MenuLog", "ToLog", "LOG2")];

    public static RequestCommandSet Use(string icon, string topic) =>
        new RequestCommandSet(InputRequestID.USE).SetActionId("Use").SetIcon2(icon).Teaching(topic);

    public static RequestCommandSet UseNotebook() => Use("BlueBook", "ITEM4");

    /// <summary>The player may move about in the list, but can leave it only by choosing.</summary>
    public static RequestCommandSet ChooseFromList(string topic) =>
        new MultiPassCommandSet(new RequestCommandSet(InputRequestID.OK))
            .Admitting(InputRequestID.UP, InputRequestID.DOWN, InputRequestID.BOTTOM, InputRequestID.TOP)
            .Admitting(new IntCommandSet(InputRequestID.ACTION, 0, CONDITIONS.ALL))
            .SetActionIds("OK", "Top", "Up", "Down", "Bottom").SetIcon2("OK").Teaching(topic);

    /// <summary>Gives the step the two lines of a topic in the tutorial table.</summary>
    public static RequestCommandSet Teaching(this RequestCommandSet step, string topic) =>
        step.Saying($"UI_TUTORIAL_{topic}_0000", $"UI_TUTORIAL_{topic}_0010");

    /// <summary>
    /// Takes complete text IDs, unlike Teaching: topic "ITEM4" arrives here as
    /// UI_TUTORIAL_ITEM4_0000 and UI_TUTORIAL_ITEM4_0010.
    /// </summary>
    public static RequestCommandSet Saying(this RequestCommandSet step, string mainTextID, string subTextID)
    {
        step.SetDescriptionID1(mainTextID);
        step.SetDescriptionID2(subTextID);
        return step;
    }

    public static RequestCommandSet Admitting(this RequestCommandSet step, params InputRequestID[] requests)
    {
        // Adds to what is already allowed, so calls accumulate: ChooseFromList ends up with four
        // plain requests from one call and an IntCommandSet from the next.
        step.allowCommands.AddRange(requests.Select(request => new RequestCommandSet(request)));
        return step;
    }

    public static RequestCommandSet Admitting(this RequestCommandSet step, RequestCommandSet other)
    {
        step.allowCommands.Add(other);
        return step;
    }
}
