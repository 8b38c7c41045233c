/*
 * Takes the player from choosing an object to its action menu. SetTarget records the object in
 * moveTarget, and FCFixedUpdate then calls Trace in each physics step in which he is on the ground
 * with no path pending. Trace walks him to the nearer edge of the object, then Face asks for a
 * facing state and notes it in lastAction. When OnStateEnter sees that state, it calls OpenAction,
 * which hands the object over to searchTarget and gives control back to the player.
 */
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Charctors;

// From the player's choice of an object to its action menu.
public sealed partial class Hal
{
    private const float ShortStep = 0.05f;
    /// <summary>
    /// The short steps of one walk are added up, and longer steps between them don't reset the
    /// count.
    /// </summary>
    private const int ShortStepsToGiveUp = 41;

    /// <summary>The object that he is walking to.</summary>
    private NCDioramaMonoBehaviour? moveTarget;

    /// <summary>The facing state that he must enter before the menu opens.</summary>
    private CharactorState lastAction;

    private Vector3 prevPos;
    private int stopCount;

    /// <summary>The object whose action menu he opened last.</summary>
    public NCDioramaMonoBehaviour? searchTarget { get; private set; }

    private static bool IsEventRunning => EventSequenser.Instance.GetAliveCount(isExclusionOnly: true) > 0;

    public NCDioramaMonoBehaviour? GetActionTarget() => searchTarget;

    /// <summary>The player's choice: he walks up to the object, or only reveals it if it was hidden.</summary>
    public void SetTarget(NCDioramaMonoBehaviour target)
    {
        // An empty searchGroup passes on every floor; any other must equal the floor underfoot.
        if (isBlueShoesWait || IsEventRunning || !IsOnFloorOf(target.searchGroup) || !target.isSearch)
            return;
        if (target.isHide())
        {
            Reveal(target);
            return;
        }

        DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.SEARCH_SCREEN, false);
        InputReceptor.Instance.ChangeLockPattern(RequestLockPatternID.INVALID);
        moveTarget = target;
        stopCount = 0;
        FollowCamera.Main.Follow(target.Transform, target.cameraOffset);
    }

    public void OpenAction()
    {
        // Set before the screen is activated, so that the menu can already ask GetActionTarget for
        // its object.
        searchTarget = moveTarget;
        lastAction = UNSET;
        if (!IsEventRunning)
            DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.ACTION_SCREEN, true);
        moveTarget = null;
    }

    private void Reveal(NCDioramaMonoBehaviour target)
    {
        target.Show();
        SEPlayer.Instance.PlayOneShot("find", 1, true);
        foundIcon?.SetActive(true);
        var text = LanguageDictionary.Instance.GetText("UI_NOTICE_FINDOBJECT_0000");
        NotificationPost.Instance.Post(new(NotificationPost.NoticeType.GAME, "front", text));
    }

    private void Trace(NCDioramaMonoBehaviour target)
    {
        // He is still turning: OnStateEnter will open the menu, and no short steps are counted
        // meanwhile.
        if (lastAction != UNSET)
            return;
        if (IsEventRunning)
        {
            ForgetTarget();
            return;
        }

        if (Vector3.Distance(prevPos, Transform.Position) < ShortStep)
            stopCount++;
        if (stopCount >= ShortStepsToGiveUp || !target.Exists())
        {
            GiveUp();
            return;
        }
        prevPos = Transform.Position;

        var x = rigidbody2d.Position.X;
        var left = target.Transform.Position.X - target.offsetLeft;
        var right = target.Transform.Position.X + target.offsetRight;
        // With the object at 100 and offsets of 10 and 20, the edges are 90 and 120. From 104 he
        // goes to 90; from 105, a tie, to 120.
        var goal = MathF.Abs(x - left) < MathF.Abs(x - right) ? left : right;
        if (!Reach(goal))
            WalkOn();
        else if (goal == left && target.leftSearchDirect != UNSET)
            Face(target.leftSearchDirect);
        else if (goal == right && target.rightSearchDirect != UNSET)
            Face(target.rightSearchDirect);
        else
            FaceDepth(target.Transform.Position.Z - Transform.Position.Z);
    }

    private void FaceDepth(float depth)
    {
        // A negative depth turns him to the front, a positive one to the back. At zero there is
        // nothing to turn to, so the menu opens at once.
        if (depth != 0)
        {
            Face(depth < 0 ? HAL_FRONT_IDLE : HAL_BACK_IDLE);
            return;
        }
        Trigger(HAL_CANCEL);
        OpenAction();
    }

    private void Face(CharactorState facing)
    {
        // Noted before the trigger, so that OnStateEnter can match it however soon the state is
        // entered.
        lastAction = facing;
        if (facing == currentState)
            OpenAction();
        else
            controller.Trigger(facing, isImportant: true);
    }

    /// <summary>
    /// Undoes what SetTarget did to the screen, the input lock and the camera.
    /// </summary>
    private void GiveUp()
    {
        ForgetTarget();
        stopCount = 0;
        DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.SEARCH_SCREEN, true);
        InputReceptor.Instance.ChangeLockPattern(RequestLockPatternID.SEARCH);
        Focus(FollowSpeed, isReset: true);
    }

    private void ForgetTarget()
    {
        lastAction = UNSET;
        searchTarget = moveTarget = null;
    }
}
