namespace Quillpine.ImplementsScript.InputServers;

/// <summary>Makes an on-screen button look and sound pressed, whether a pointer presses it or the key that it stands for.</summary>
public sealed class InputReactionUI : FCMonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public string actionName = "";
    public SpriteAnimator? animation;

    /// <summary>The clip of <see cref="animation"/> that stands still while the button is down.</summary>
    public string stopClipName = "";

    public bool isVib = true;
    public string downSound = "";
    public string upSound = "";

    /// <summary>The one pattern under which the button reacts; <c>INVALID</c> stands for all of them.</summary>
    public RequestLockPatternID validLockPatternID;

    private Button? button;
    private bool press;

    private bool hasName => actionName != "";

    private bool IsLocked =>
        validLockPatternID != RequestLockPatternID.INVALID && validLockPatternID != InputReceptor.Instance.GetLockPattern();

    public override void FCAwake()
    {
        button = GetComponent<Button>();
        isStartOnly = !hasName;
    }

    public override void FCUpdate()
    {
        var player = InputHub.Current.Players[0];
        if (player.WasPressed(actionName) && !press && !IsLocked)
        {
            button?.ShowFace(Face.Pressed);
            GoDown();
        }
        if (player.WasReleased(actionName) && press)
            ComeUp();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!IsLocked)
            GoDown();
    }

    public void OnPointerUp(PointerEventData eventData) => ComeUp();

    protected override void OnEnable() => Rest();

    protected override void OnDisable() => Rest();

    private void GoDown()
    {
        animation?.Stop(stopClipName);
        if (!press)
            Play(downSound);
        press = true;
    }

    private void ComeUp()
    {
        animation?.Play(stopClipName);
        if (press)
            Play(upSound);
        Rest();
    }

    private void Rest()
    {
        press = false;
        button?.ShowFace(Face.Highlighted);
    }

    private void Play(string sound)
    {
        if (sound != "")
            SEPlayer.Instance.PlayOneShot(sound, 1, isVib);
    }
}
