namespace Quillpine.ImplementsScript.UI;

/// <summary>Makes bound calls as a pointer goes down on it and comes up, unless input is locked.</summary>
public sealed class TapButtonScript : NCMonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public CallList pointerDownAction = new();
    public CallList pointerUpAction = new();

    private bool press;

    private static bool IsLocked => InputReceptor.Instance.GetLockPattern() == RequestLockPatternID.INVALID;

    public void OnPointerDown(PointerEventData eventData)
    {
        press = !IsLocked;
        if (press)
            pointerDownAction.Invoke();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (press && !IsLocked)
            pointerUpAction.Invoke();
        press = false;
    }
}
