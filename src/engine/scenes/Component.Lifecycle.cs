/*
 * Moves a component through its life and makes its callbacks. Refresh is the centre: Admit and the
 * enabled setter lead to it, and it wakes the component once its object is active, then brings
 * isLive into line with IsActiveAndEnabled. Going live also queues a start with the world, which
 * TryStart later carries out or drops. TearDown closes the life from whichever state it has
 * reached. Callbacks run through Call, which logs an exception rather than passing it on, so the
 * state still advances when one fails.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillpine.Engine;

/// <summary>
/// Overrides finds a method by the value's name, so Awake to OnDestroy must be spelt like the
/// methods of Component. A name without such a method, such as Pause, counts as overridden.
/// </summary>
internal enum Callback
{
    Awake,
    OnEnable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
    Pause,
    Resume,
    Quit,
}

public abstract partial class Component
{
    /// <summary>
    /// Keeps the reflection lookup to the first question about a type and callback; being static,
    /// it is shared by all worlds, which may run on different threads.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, Callback), bool> Overridden = new();

    private Life life;
    private bool isLive;
    private bool isStartQueued;

    private enum Life
    {
        /// <summary>
        /// First, and so the default: setting enabled while the component is being built reaches
        /// Refresh but makes no callback until Admit.
        /// </summary>
        Building,
        Asleep,
        Waking,
        Awake,
        Started,
        TornDown,
    }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive => isLive;

    internal bool HasWoken => life is Life.Awake or Life.Started;

    internal int RunningRoutines { get; set; }

    /// <summary>Ends the building: from here on the component follows its object's activity.</summary>
    internal void Admit()
    {
        if (life == Life.Building)
            life = Life.Asleep;
        Refresh();
    }

    internal void Refresh()
    {
        if (life == Life.Asleep && SceneObject.ActiveInHierarchy)
        {
            // HasWoken is false in this state, so if Awake changes enabled, the nested Refresh
            // returns early. The check further down then sees the final value, and a component
            // that disables itself in Awake gets no OnEnable.
            life = Life.Waking;
            Call(Callback.Awake);
            life = Life.Awake;
        }
        // Looks at the object's activity alone, so clearing enabled leaves routines running.
        if (RunningRoutines > 0 && !SceneObject.ActiveInHierarchy)
            StopAllRoutines();
        if (!HasWoken || isLive == IsActiveAndEnabled)
            return;

        // Flipped before the callback, so a Refresh from within OnEnable or OnDisable compares
        // against the new state and doesn't repeat the call.
        isLive = !isLive;
        if (isLive && life == Life.Awake && !isStartQueued)
        {
            // Enabling, disabling and enabling again before the start comes up leaves a single
            // place in the queue.
            isStartQueued = true;
            SceneObject.World.QueueStart(this);
        }
        Call(isLive ? Callback.OnEnable : Callback.OnDisable);
    }

    /// <summary>False if it has been disabled since it was queued; it then queues again when it is next enabled.</summary>
    internal bool TryStart()
    {
        isStartQueued = false;
        if (!isLive)
            return false;
        life = Life.Started;
        Call(Callback.Start);
        return true;
    }

    internal void TearDown()
    {
        // Read first, because HasWoken turns false with the next line. That line in turn makes any
        // Refresh during the last callbacks return without effect.
        var hadWoken = HasWoken;
        life = Life.TornDown;
        StopAllRoutines();
        if (isLive)
        {
            isLive = false;
            Call(Callback.OnDisable);
        }
        if (hadWoken)
            Call(Callback.OnDestroy);
    }

    /// <summary>Most components take no per-tick callback, and the world doesn't visit those.</summary>
    internal bool Overrides(Callback callback) => Overridden.GetOrAdd((GetType(), callback), static key =>
        key.Item1.GetMethod(key.Item2.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Awake:
                    Awake();
                    break;
                case Callback.OnEnable:
                    OnEnable();
                    break;
                case Callback.Start:
                    Start();
                    break;
                case Callback.FixedUpdate:
                    FixedUpdate();
                    break;
                case Callback.Update:
                    Update();
                    break;
                case Callback.LateUpdate:
                    LateUpdate();
                    break;
                case Callback.OnDisable:
                    OnDisable();
                    break;
                case Callback.OnDestroy:
                    OnDestroy();
                    break;
                case Callback.Pause:
                    OnApplicationPause(true);
                    break;
                case Callback.Resume:
                    OnApplicationPause(false);
                    break;
                case Callback.Quit:
                    OnApplicationQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
