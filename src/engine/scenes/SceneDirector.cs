/*
 * Swaps scenes at the end of a tick, when World.Tick calls LoadRequested. That takes the name
 * Scenes.Load left in Requested. Load then destroys the old roots except persistent ones, builds
 * and wakes the new, and only afterwards notifies listeners.
 */
namespace Quillpine.Engine;

/// <summary>Carries out the scene load that was asked for, and sends the scene notices.</summary>
internal sealed class SceneDirector
{
    public SnapshotList<Action<Scene>> Unloaded { get; } = new();
    public SnapshotList<Action<Scene, Scene>> ActiveChanged { get; } = new();
    public SnapshotList<Action<Scene, SceneLoadMode>> Loaded { get; } = new();

    public Scene Active { get; private set; } = new("");
    public string? Requested { get; set; }

    /// <summary>True if there was a scene to load. Broken data leaves as a <see cref="ContentException"/> for the host.</summary>
    public bool LoadRequested()
    {
        if (Requested is not { } name)
            return false;
        // Cleared before loading, so a request made by a callback during the load survives to the
        // next tick, and a load that throws isn't repeated.
        Requested = null;
        World.Current.BeforeLoad?.Invoke();
        Load(name);
        return true;
    }

    private static void Notify<T>(SnapshotList<T> listeners, Action<T> send) where T : Delegate
    {
        foreach (var listener in listeners)
        {
            // Caught per listener, so one that throws doesn't silence the rest.
            try
            {
                send(listener);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener.Target);
            }
        }
    }

    private void Load(string name)
    {
        var world = World.Current;
        // Copied first, because DestroyNow takes each root out of Roots.
        foreach (var root in world.Roots.Where(root => !root.SceneObject.IsPersistent).ToArray())
            root.SceneObject.DestroyNow();

        var (previous, next) = (Active, new Scene(name));
        Active = next;
        foreach (var root in world.Content.BuildScene(name))
            root.Admit();

        // On the first load the previous name is empty, so no Unloaded goes out.
        if (previous.Name != "")
            Notify(Unloaded, listener => listener(previous));
        Notify(ActiveChanged, listener => listener(previous, next));
        Notify(Loaded, listener => listener(next, SceneLoadMode.Single));
    }
}
