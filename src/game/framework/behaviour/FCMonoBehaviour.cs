namespace Quillpine.BaseScripts;

/// <summary>Base of the components whose hooks the <see cref="FCMonoBehaviourController"/> calls, in one controlled order.</summary>
public class FCMonoBehaviour : Component
{
    /// <summary>Runs <see cref="FCStart"/> but gets no per-frame hooks and no notices.</summary>
    public bool isStartOnly;

    /// <summary>Off for members of the driver's pre and post lists, which the driver starts itself.</summary>
    public bool autoRegister = true;

    public bool isPause;
    public bool onLog = true;

    /// <summary>The global log switch: while it is off, components lose their <see cref="onLog"/> as they wake.</summary>
    public static bool isPreSettingLog
    {
        get => RunState.Current.Logging;
        set => RunState.Current.Logging = value;
    }

    public virtual void FCAwake() { }
    public virtual void FCStart() { }
    public virtual void FCUpdate() { }
    public virtual void FCFixedUpdate() { }
    public virtual void FCLateUpdate() { }
    public virtual void FCOnDestroy() { }
    public virtual void FCOnActiveSceneChanged(Scene prevScene, Scene nextScene) { }
    public virtual void FCOnSceneLoaded(Scene scene, SceneLoadMode mode) { }
    public virtual void FCOnSceneUnloaded(Scene scene) { }
    public virtual void FCPause() { }
    public virtual void FCResume() { }
    public virtual void FCReset() { }

    protected override void Awake()
    {
        FCAwake();
        onLog &= isPreSettingLog;
    }

    protected override void Start()
    {
        if (!autoRegister)
            return;
        if (!isStartOnly)
            FCMonoBehaviourController.Find()?.AddLineUp(this);
        FCStart();
    }

    protected override void OnDestroy()
    {
        if (QuitScript.applicationIsQuitting || LeaveLineUp())
            FCOnDestroy();
    }

    /// <summary>Writes detailed tracing, unless <see cref="onLog"/> is off.</summary>
    protected void Trace(string message)
    {
        if (onLog)
            Log.Info(message);
    }

    /// <summary>False when there is no driver left to leave.</summary>
    private protected bool LeaveLineUp()
    {
        if (FCMonoBehaviourController.Find() is not { } driver)
            return false;
        if (!isStartOnly)
            driver.RemoveLineUp(this);
        return true;
    }
}
