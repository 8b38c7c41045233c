namespace Quillpine.Engine;

/// <summary>
/// Behaviour on a <see cref="Engine.SceneObject"/>. Its public camelCase fields are set by data. It wakes once, when its object is
/// first active; is enabled and disabled any number of times; starts once, at the head of a tick; and is destroyed once.
/// </summary>
public abstract partial class Component : IDestroyable
{
    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public bool IsDestroyed { get; internal set; }

    [Data]
    public bool enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Removes this component, but not its object, at the end of the tick.</summary>
    public void DestroyComponent() => SceneObject.World.Destroy(this, delay: 0);

    /// <summary>Runs a routine's first step at once and the rest over later ticks, until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => SceneObject.World.Scheduler.Start(this, steps);

    public void StopAllRoutines() => SceneObject.World.Scheduler.StopRoutines(this);

    /// <summary>Makes the call after some game time, also if the object has been deactivated meanwhile.</summary>
    public void Invoke(Action call, float delay) => SceneObject.World.Scheduler.Delay(this, call, delay);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelInvoke(Action? call = null) => SceneObject.World.Scheduler.Cancel(this, call);

    public override string ToString() => $"{SceneObject}:{GetType().Name}";

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    /// <summary>Called before each physics step.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on components that have woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }
}
