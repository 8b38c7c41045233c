namespace Quillpine.BaseScripts;

/// <summary>A frame-driven component of which there is one. It is found in the scene on first use and never created.</summary>
public abstract class FCSingletonMonoBehaviour<T> : FCMonoBehaviour where T : FCSingletonMonoBehaviour<T>
{
    /// <summary>Keeps the object across scene loads.</summary>
    public bool dontdestory = true;

    /// <summary>For callers that can count on the instance. Where it may be missing, as in teardown, use <see cref="Find"/>.</summary>
    public static T Instance => Find()!;

    public static T? Find() => RunState.Current.Singleton<T>();

    protected override void Awake()
    {
        base.Awake();
        RunState.Current.Settle<T>(this, dontdestory);
    }

    protected override void OnDestroy()
    {
        FCOnDestroy();
        RunState.Current.Forget<T>();
        if (!QuitScript.applicationIsQuitting)
            LeaveLineUp();
    }
}
