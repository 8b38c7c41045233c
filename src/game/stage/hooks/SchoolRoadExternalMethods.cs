/*
 * Queues the road's lessons and passes its events' orders on to Hal and TalkText. The Break,
 * BlueShoesWait and Hide methods each have a counterpart that ends their effect.
 */
namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The school road's lessons, and what its events do to Hal and to the dialogue box.</summary>
public sealed class SchoolRoadExternalMethods : NCMonoBehaviour
{
    /// <summary>Runs once the player has gone back to the top of the log.</summary>
    public MultiMethodScript? rememberEvent;

    /// <summary>
    /// A tilt of 0.1 meets neither condition of the move lesson; 0.2 and -0.2 each meet one.
    /// </summary>
    private const float WalkingTilt = 0.2f;

    public void SetMoveTutorial() => Lessons.Queue(
        new MultiPassCommandSet(
                new FloatCommandSet(InputRequestID.AXIS_X, WalkingTilt, CONDITIONS.GEATER_OR_EQUAL),
                new FloatCommandSet(InputRequestID.AXIS_X, -WalkingTilt, CONDITIONS.LESS_OR_EQUAL))
            .SetActionId("Right").SetActionId1("Left").Teaching("MOVE1"));

    /// <summary>
    /// SearchAreaScript raises SEARCH when OK reaches it with an object in focus, so the step has
    /// to admit OK too.
    /// </summary>
    public void SetSearchTutorial() => Lessons.Queue(
        new RequestCommandSet(InputRequestID.SEARCH)
            .Admitting(new FloatCommandSet(InputRequestID.AXIS_X, 0, CONDITIONS.ALL))
            .Admitting(InputRequestID.OK, InputRequestID.ANYKEY)
            .SetActionId("OK").SetActionId1("Left").SetActionId2("Right").Teaching("SEARCH1"),
        Lessons.ChooseFromList("SEARCH2"));

    /// <summary>
    /// OpenLog's steps are spread into the list ahead of the TOP step, which alone carries the
    /// callback.
    /// </summary>
    public void SetRemainTutorial() => Lessons.Queue(
    [
        .. Lessons.OpenLog(),
        new RequestCommandSet(InputRequestID.TOP).SetActionId1("Top").SetIcon1("Top").Teaching("REMAIN_LOG")
            .SetCallbackEvent(rememberEvent),
    ]);

    public void BreakText() => TalkText.Instance.Break();

    public void UnBreakText() => TalkText.Instance.UnBreak();

    public void EnableBlueShoesWaitMode() => Hal.Instance.isBlueShoesWait = true;

    public void DisableBlueShoesWaitMode() => Hal.Instance.isBlueShoesWait = false;

    public void HideHal() => HalCues.Hide();

    public void UnHideHal() => HalCues.Show();

    public void FallHal() => HalCues.Fall();
}
