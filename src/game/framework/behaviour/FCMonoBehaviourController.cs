/*
 * Runs the hooks of FCMonoBehaviour components from this one component's own frame methods. Pass
 * serves the per-frame hooks and skips members that are inactive or, in the middle group, paused;
 * Tell carries notices such as scene changes, pause and reset to any member that still exists.
 * Both go through Call, which catches and logs what a hook throws. Members of the middle group
 * join from their own Start and leave as they are destroyed.
 */
namespace Quillpine.BaseScripts;

/// <summary>
/// The frame driver. Every pass serves the pre list, then the members that registered themselves, then the post list.
/// Only the members in the middle can be paused.
/// </summary>
public sealed class FCMonoBehaviourController : NCSingletonMonoBehaviour<FCMonoBehaviourController>
{
    public List<FCMonoBehaviour> preLineup = [];
    public List<FCMonoBehaviour> postLineup = [];
    public PrefabList? prefabList;

    private const float PreListDestroyDelay = 0.01f;

    private readonly SnapshotList<FCMonoBehaviour> lineup = new();

    /// <summary>The first frame pass has begun.</summary>
    public bool initialized { get; private set; }

    public bool isPause { get; private set; }

    public void AddLineUp(FCMonoBehaviour behaviour) => lineup.Add(behaviour);

    public void RemoveLineUp(FCMonoBehaviour behaviour) => lineup.Remove(behaviour);

    public bool IsAllPause() => isPause;

    /// <summary>
    /// The flag here only answers queries; no pass reads it. A member stops only if its FCPause
    /// sets its own isPause, so one that keeps the empty base hook runs on.
    /// </summary>
    public void AllPause()
    {
        isPause = true;
        TellLineUp(static member => member.FCPause());
    }

    public void AllResume()
    {
        isPause = false;
        TellLineUp(static member => member.FCResume());
    }

    public void AllReset() => TellLineUp(static member => member.FCReset());

    public Template? LoadResouce(string name) => prefabList?.GetPrefab(name);

    /// <summary>Destroys the object of every member, the pre list last, for the others may lean on it as they go.</summary>
    public void DestroyObjects()
    {
        Tell(postLineup, static member => member.SceneObject.Destroy());
        TellLineUp(static member => member.SceneObject.Destroy());
        Tell(preLineup, static member => member.SceneObject.Destroy(PreListDestroyDelay));
    }

    protected override void Start()
    {
        Scenes.ActiveChanged += OnActiveSceneChanged;
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
        // A list member that is inactive or disabled at this moment is passed over, and nothing
        // here calls its FCStart later.
        Serve(preLineup, static member => member.FCStart());
        Serve(postLineup, static member => member.FCStart());
    }

    protected override void FixedUpdate() => Pass(static member => member.FCFixedUpdate());

    protected override void Update()
    {
        // Set before the pass, so members already see true in their first FCUpdate; a fixed pass
        // that comes earlier sees false.
        initialized = true;
        Pass(static member => member.FCUpdate());
    }

    protected override void LateUpdate() => Pass(static member => member.FCLateUpdate());

    protected override void OnDestroy()
    {
        // The events are static and would otherwise keep calling this driver after its end.
        Scenes.ActiveChanged -= OnActiveSceneChanged;
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
        base.OnDestroy();
    }

    private void OnActiveSceneChanged(Scene prevScene, Scene nextScene) =>
        TellAll(member => member.FCOnActiveSceneChanged(prevScene, nextScene));

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode) => TellAll(member => member.FCOnSceneLoaded(scene, mode));

    private void OnSceneUnloaded(Scene scene) => TellAll(member => member.FCOnSceneUnloaded(scene));

    private void Pass(Action<FCMonoBehaviour> hook)
    {
        Serve(preLineup, hook);
        foreach (var member in lineup)
        {
            // Checked as each member's turn comes, so one that an earlier member has just paused
            // already misses this pass.
            if (member.IsLive && !member.isPause)
                Call(member, hook);
        }
        Serve(postLineup, hook);
    }

    /// <summary>
    /// Ignores isPause, which keeps both lists running through a pause. Hooks must not add to or
    /// remove from the list being served, because enumerating a changed List throws, and it does so
    /// outside Call's catch.
    /// </summary>
    private static void Serve(List<FCMonoBehaviour> members, Action<FCMonoBehaviour> hook)
    {
        foreach (var member in members)
        {
            if (member.Exists() && member.IsActiveAndEnabled)
                Call(member, hook);
        }
    }

    // Unlike a pass, a notice also reaches members that are inactive or paused.
    private void TellAll(Action<FCMonoBehaviour> hook)
    {
        Tell(preLineup, hook);
        TellLineUp(hook);
        Tell(postLineup, hook);
    }

    private void TellLineUp(Action<FCMonoBehaviour> hook) => Tell(lineup, hook);

    private static void Tell(IEnumerable<FCMonoBehaviour> members, Action<FCMonoBehaviour> hook)
    {
        foreach (var member in members)
        {
            if (member.Exists())
                Call(member, hook);
        }
    }

    // One member's fault must not cost the others their frame.
    private static void Call(FCMonoBehaviour member, Action<FCMonoBehaviour> hook)
    {
        try
        {
            hook(member);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, member);
        }
    }
}
