using System.Collections.Concurrent;

namespace Quillpine.Engine;

/// <summary>
/// One run of the game: its objects, its clock and its systems. Each flow of control runs one world at a time, so worlds on
/// different threads or tasks never meet.
/// </summary>
public sealed class World : IDisposable
{
    private static readonly AsyncLocal<World?> CurrentWorld = new();

    /// <summary>Worlds made and not yet disposed, in the whole process.</summary>
    private static int liveWorlds;

    private readonly Dictionary<Type, object> systems = [];
    private readonly SnapshotList<IWorldSystem>[] phases = [.. Enum.GetValues<TickPhase>().Select(_ => new SnapshotList<IWorldSystem>())];
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Queue<Component> starting = new();
    private readonly SnapshotList<Component> fixedUpdates = new(), updates = new(), lateUpdates = new();
    private readonly List<(IDestroyable Target, double Due)> doomed = [];
    private bool isDisposed;

    public World(ContentStore content, string saveDirectory, int seed)
    {
        Content = content;
        SaveDirectory = saveDirectory;
        Random = new Random(seed);
        CurrentWorld.Value = this;
        Interlocked.Increment(ref liveWorlds);
    }

    /// <summary>
    /// The last world made on this flow of control. Threads and tasks that it starts afterwards inherit it; a thread that the
    /// platform starts, such as a sound device's, has none and must be handed what it needs.
    /// </summary>
    public static World Current => CurrentWorld.Value!;

    public ContentStore Content { get; }
    public string SaveDirectory { get; }

    /// <summary>Whether this tick's frame goes to a screen. Without it, only a pending capture draws.</summary>
    public bool IsFrameShown { get; private set; }

    /// <summary>Set by the game to ask the host to end the run.</summary>
    public bool IsQuitRequested { get; set; }

    /// <summary>Warns the host that a scene is about to load, which can take many frames' time.</summary>
    public Action? BeforeLoad { get; set; }

    internal Clock Clock { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal SceneDirector Director { get; } = new();
    internal Random Random { get; }
    internal List<Transform> Roots { get; } = [];

    /// <summary>Scratch stack of the components that are about to hear of an activation.</summary>
    internal List<Component> Notified { get; } = [];

    /// <summary>The world's one <typeparamref name="T"/>, made on first use and ticked if it is an <see cref="IWorldSystem"/>.</summary>
    public T System<T>() where T : class, new()
    {
        if (systems.TryGetValue(typeof(T), out var existing))
            return (T)existing;
        var system = new T();
        systems.Add(typeof(T), system);
        if (system is IWorldSystem ticking)
            phases[(int)ticking.Phase].Add(ticking);
        return system;
    }

    /// <summary>
    /// Collects the garbage now, at a moment when the pause goes unseen, such as between screens. A collection stops every thread of
    /// the process, so while other worlds run, for which the moment is not quiet, it is left to the runtime.
    /// </summary>
    public static void CollectGarbage()
    {
        if (Volatile.Read(ref liveWorlds) == 1)
            GC.Collect();
    }

    /// <summary>Hands work from any thread to the head of the next tick.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>One physics step and one frame. The game's classes depend on this order.</summary>
    public void Tick(bool show = false)
    {
        IsFrameShown = show;
        Clock.Advance();

        Run(TickPhase.Devices);
        Run(TickPhase.Pointer);
        RunPosted();

        StartComponents();

        Call(fixedUpdates, Callback.FixedUpdate);
        Run(TickPhase.Physics);

        Call(updates, Callback.Update);

        Scheduler.Tick();
        Run(TickPhase.Tweens);
        Run(TickPhase.Clips);
        Run(TickPhase.Timelines);
        Run(TickPhase.Particles);

        Call(lateUpdates, Callback.LateUpdate);
        Run(TickPhase.Camera);

        Run(TickPhase.Draw);
        Run(TickPhase.Audio);

        DestroyDoomed();
        if (Director.LoadRequested())
            ForgetDestroyed();
    }

    /// <summary>Tells the components that the application has gone to the background, or come back.</summary>
    public void SetPaused(bool paused) => Broadcast(paused ? Callback.Pause : Callback.Resume);

    /// <summary>The orderly quit: every component is told, then everything is destroyed.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        Interlocked.Decrement(ref liveWorlds);
        Broadcast(Callback.Quit);
        foreach (var root in Roots.ToArray())
            root.SceneObject.DestroyNow();
        foreach (var system in systems.Values.OfType<IDisposable>().Reverse().ToArray())
            system.Dispose();
        Content.Dispose();
    }

    internal void QueueStart(Component component) => starting.Enqueue(component);

    internal void Destroy(IDestroyable target, float delay) => doomed.Add((target, Clock.Now + delay));

    private static void Call(SnapshotList<Component> components, Callback callback)
    {
        foreach (var component in components)
        {
            if (component.IsLive)
                component.Call(callback);
        }
    }

    private static void Broadcast(Callback callback)
    {
        foreach (var component in Scenes.FindComponents<Component>(includeInactive: true))
        {
            if (component.HasWoken)
                component.Call(callback);
        }
    }

    private void Run(TickPhase phase)
    {
        foreach (var system in phases[(int)phase])
        {
            try
            {
                system.Tick();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, phase);
            }
        }
    }

    private void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
        {
            try
            {
                work();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>What these components create or activate as they start waits for the next tick.</summary>
    private void StartComponents()
    {
        for (var count = starting.Count; count > 0; count--)
        {
            var component = starting.Dequeue();
            if (!component.TryStart())
                continue;
            if (component.Overrides(Callback.FixedUpdate))
                fixedUpdates.Add(component);
            if (component.Overrides(Callback.Update))
                updates.Add(component);
            if (component.Overrides(Callback.LateUpdate))
                lateUpdates.Add(component);
        }
    }

    private void DestroyDoomed()
    {
        if (doomed.Count == 0)
            return;
        // By index: tearing one thing down may doom another.
        for (var i = 0; i < doomed.Count; i++)
        {
            var (target, due) = doomed[i];
            if (target.IsDestroyed || !Clock.HasReached(due))
                continue;
            if (target is Component component)
            {
                component.TearDown();
                component.IsDestroyed = true;
                component.SceneObject.Detach(component);
            }
            else
            {
                ((SceneObject)target).DestroyNow();
            }
        }
        if (doomed.RemoveAll(static entry => entry.Target.IsDestroyed) > 0)
            ForgetDestroyed();
    }

    private void ForgetDestroyed()
    {
        fixedUpdates.RemoveAll(static component => component.IsDestroyed);
        updates.RemoveAll(static component => component.IsDestroyed);
        lateUpdates.RemoveAll(static component => component.IsDestroyed);
    }
}
