namespace Quillpine.ImplementsScript.UI;

/// <summary>A button that may wait for a story flag, and that keeps its place while the screen that it leaves closes.</summary>
public abstract class ReleasedButton : DCMoveUI
{
    /// <summary>The button stays away until this flag is set.</summary>
    public SaveIDWithBoolValue releaseKey;

    protected bool released { get; private set; }

    /// <summary>The button has been pressed since its last reset.</summary>
    protected bool selected { get; set; }

    protected virtual bool IsAvailable => released;

    protected static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;
    protected static InputReceptor Receptor => InputReceptor.Instance;

    /// <summary>Adds the requests that press the button.</summary>
    protected abstract void Listen();

    protected override void DCReset()
    {
        base.DCReset();
        selected = false;
    }

    protected override void DCStartOnEnable(bool isCancel)
    {
        base.DCStartOnEnable(isCancel);
        released |= releaseKey == SaveIDWithBoolValue.UNSET || NoSceneSaveData.Instance.getBoolValue(releaseKey);
        if (IsAvailable)
        {
            Listen();
        }
        else
        {
            SetDCActive(false);
            SceneObject.SetActive(false);
        }
    }

    protected override void DCStartOnDisable(bool isCancel)
    {
        if (selected)
            setPositionLock(true);
        base.DCStartOnDisable(isCancel);
    }
}
