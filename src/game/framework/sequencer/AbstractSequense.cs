namespace Quillpine.BaseScripts.Sequenser;

/// <summary>An event: something triggers it, and the <see cref="EventSequenser"/> then runs its body across many frames.</summary>
public abstract class AbstractSequense : NCMonoBehaviour
{
    /// <summary>The event has been asked to run.</summary>
    public bool trigger;

    public bool autoRegisterSequenser = true;

    /// <summary>The event starts only while no other exclusive event runs.</summary>
    public bool isExclusion = true;

    /// <summary>Runs right after this event's body, as a part of this event.</summary>
    [Data]
    public AbstractSequense? Next { get; set; }

    /// <summary>The body is running.</summary>
    public bool alive { get; protected set; }

    /// <summary>The event is parked: it neither starts nor counts as running.</summary>
    public bool wait { get; protected set; }

    public virtual void OnCanceled() { }

    public virtual bool CheckTrigger() => trigger;

    public virtual void Trigger() => trigger = true;

    /// <summary>Prepares a run; false drops the trigger instead.</summary>
    public virtual bool Init() => true;

    public virtual IEnumerator DoEvent()
    {
        yield break;
    }

    public void Begin() => alive = true;

    public void Finish() => trigger = alive = false;

    /// <summary>Stops the body where it is.</summary>
    public void Kill()
    {
        StopAllRoutines();
        Finish();
        wait = false;
        OnCanceled();
    }

    protected static IEnumerator EventWait(float sec)
    {
        yield return Wait.Seconds(sec);
    }

    /// <summary>Tests a condition every so many seconds, and ends one frame after it has held.</summary>
    protected static IEnumerator EventStop(Func<bool> condition, float intarval)
    {
        while (!condition())
            yield return Wait.Seconds(intarval);
        yield return null;
    }

    protected override void Start()
    {
        if (autoRegisterSequenser)
            EventSequenser.Find()?.AddLineUp(this);
    }

    protected override void OnDisable() => trigger = alive = wait = false;

    protected override void OnDestroy()
    {
        if (!QuitScript.applicationIsQuitting)
            EventSequenser.Find()?.RemoveLineUp(this);
    }
}
