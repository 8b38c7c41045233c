/*
 * Swaps the search screen for the memory screen when the eye is tapped, by way of a BUTTON request
 * that carries the button's name. Availability is tested twice: the base class asks on enabling,
 * to listen or to switch the object off, and the request asks again, since the flag or Hal's state
 * may have changed meanwhile.
 */
namespace Quillpine.ImplementsScript.UI;

/// <summary>The field's eye button, which opens the records.</summary>
public sealed class EyeScript : ReleasedButton, IPointerUpHandler, IStringRequestHandler
{
    public SpriteAnimator simpleAnimation = null!;

    /// <summary>The button is off while this flag is set.</summary>
    public SaveIDWithBoolValue invalidKey = SaveIDWithBoolValue.GIMICK_T195_MUTE;

    private const string ButtonName = "Eye";

    /// <summary>
    /// With no Hal found the last test passes, so his absence does not disable the button.
    /// </summary>
    protected override bool IsAvailable =>
        released && !NoSceneSaveData.Instance.getBoolValue(invalidKey) && Hal.Find() is not { isBlueShoesWait: true };

    public void OnPointerUp(PointerEventData eventData) => Receptor.RequestWithString(InputRequestID.BUTTON, ButtonName);

    public void RequestWithString(InputRequestID requestKey, string requestValue)
    {
        var isFree = Receptor.GetLockPattern() == RequestLockPatternID.SEARCH && Hal.Find() is not { isSuicide: true };
        if (requestValue != ButtonName || !IsAvailable || !isFree)
            return;

        // Makes the base class lock the button's position when the screen starts to close.
        selected = true;
        FCMonoBehaviourController.Instance.AllPause();
        Panels.ChangeScreen(RegisteredUIID.SEARCH_SCREEN, RegisteredUIID.MEMORY_SCREEN);
    }

    protected override void Listen() => Requests.AddString(this, InputRequestID.BUTTON);

    protected override void DCStartOnEnable(bool isCancel)
    {
        simpleAnimation.Play("Open");
        base.DCStartOnEnable(isCancel);
    }

    protected override void DCEndOnEnable() => simpleAnimation.Play("Idle");

    protected override void DCStartOnDisable(bool isCancel)
    {
        base.DCStartOnDisable(isCancel);
        simpleAnimation.Play("Close");
    }
}
