namespace Quillpine.ImplementsScript.UI;

/// <summary>Eyelids that open when the player comes from certain screens, and close when he leaves for certain others.</summary>
public sealed class BlinkScript : DCMonoBehaviour
{
    public SpriteAnimator simpleAnimation = null!;
    public List<RegisteredUIID> openList = [];
    public List<RegisteredUIID> closeList = [];

    protected override void DCStartOnEnable(bool isCancel)
    {
        if (openList.Contains(DCMonoBehaviourController.Instance.GetTransitionID()))
            simpleAnimation.Play("Open");
    }

    protected override void DCStartOnDisable(bool isCancel)
    {
        if (closeList.Contains(DCMonoBehaviourController.Instance.GetNextID()))
            simpleAnimation.Play("Close");
    }
}
