namespace Quillpine.BaseScripts;

/// <summary>A plain component of which there is one. It is found in the scene on first use and never created.</summary>
public abstract class NCSingletonMonoBehaviour<T> : NCMonoBehaviour where T : NCSingletonMonoBehaviour<T>
{
    /// <summary>Keeps the object across scene loads.</summary>
    public bool dontdestory = true;

    /// <summary>For callers that can count on the instance. Where it may be missing, as in teardown, use <see cref="Find"/>.</summary>
    public static T Instance
    {
        get
        {
            if (QuitScript.applicationIsQuitting)
                Log.Error("アプリは終了しています");
            return Find()!;
        }
    }

    public static T? Find() => QuitScript.applicationIsQuitting ? null : RunState.Current.Singleton<T>();

    protected override void Awake() => RunState.Current.Settle<T>(this, dontdestory);

    protected override void OnDestroy() => RunState.Current.Forget<T>();
}
