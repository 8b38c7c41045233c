/*
 * Moves and animates the portrait as panels open and close. It registers for the panel of each
 * entry in moveList, and the panel controller's notices then drive it: the start of an opening
 * plays a clip and slides to the entry's position, the end turns to the idle clip, and the start
 * of a closing slides back to stopPosition.
 */
namespace Quillpine.ImplementsScript.UI;

/// <summary>Hal's portrait, which follows the player from page to page of the records.</summary>
public sealed class HalFaceScript : DCMoveUI, ChangeUIIDHandler
{
    public List<MoveGroup> moveList = [];
    public SpriteAnimator simpleAnimation = null!;

    public override void FCStart()
    {
        base.FCStart();
        foreach (var move in moveList)
            DCMonoBehaviourController.Instance.AddChangedUIIDHandler(move.targetUIID, this);
    }

    public override void FCOnDestroy()
    {
        // Uses Find, not Instance, because the controller may already be gone at this point.
        base.FCOnDestroy();
        foreach (var move in moveList)
            DCMonoBehaviourController.Find()?.RemoveChangedUIIDHandler(move.targetUIID, this);
    }

    public void StartOnEnabledUIID(RegisteredUIID id)
    {
        // An entry for MAIN_FOLDER neither slides nor plays its open and close clips; it only gets
        // its idle clip once the panel is open.
        if (id == RegisteredUIID.MAIN_FOLDER || MoveFor(id) is not { } move)
            return;

        simpleAnimation.Play(move.openAnimationName);
        Slide(move.targetPosition, move.openEaseType, move.openTime);
    }

    public void EndOnEnabledUIID(RegisteredUIID id)
    {
        if (MoveFor(id) is { } move)
            simpleAnimation.Play(move.idleAnimationName);
    }

    public void StartOnDisabledUIID(RegisteredUIID id)
    {
        if (id == RegisteredUIID.MAIN_FOLDER || MoveFor(id) is not { } move)
            return;

        simpleAnimation.Play(move.closeAnimationName);
        Slide(stopPosition, move.closeEaseType, move.closeTime);
    }

    public void EndOnDisabledUIID(RegisteredUIID id)
    {
    }

    /// <summary>
    /// Null while the portrait is not valid, which makes every notice a no-op. If two entries name
    /// the same panel, the first one wins.
    /// </summary>
    private MoveGroup? MoveFor(RegisteredUIID panel) => IsValid ? moveList.Find(move => move.targetUIID == panel) : null;

    /// <summary>What the portrait does as one panel opens and closes. An <c>Unset</c> ease leaves the slide out.</summary>
    public sealed class MoveGroup
    {
        public RegisteredUIID targetUIID = RegisteredUIID.UNKNOWN;
        public Vector2 targetPosition;
        public string openAnimationName = "", idleAnimationName = "", closeAnimationName = "";
        public float openTime, closeTime;
        public Ease openEaseType = Ease.OutExpo, closeEaseType = Ease.OutExpo;
    }
}
