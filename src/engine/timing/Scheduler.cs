/*
 * Start runs a routine's first steps at once and lists it; Delay only lists a call. Tick then runs
 * what the clock says is due. Cancelling or stopping just flags an entry, and Tick drops flagged
 * ones after each pass, so both lists keep their indices while callbacks run.
 */
namespace Quillpine.Engine;

/// <summary>Runs the delayed calls that are due and then the waiting routines, each in the order in which they were asked for.</summary>
internal sealed class Scheduler
{
    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        // Listed before its first step, so that StopRoutines finds it even when called from within
        // that step.
        routines.Add(routine);
        if (owner.Exists() && owner.SceneObject.ActiveInHierarchy)
        {
            routine.Resume();
        }
        else
        {
            // Takes back the count that the constructor added to the owner's RunningRoutines.
            routine.Stop();
            Log.Warning($"{owner} can't start a routine while its object is inactive.");
        }
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        // Ends early once the owner's count falls to 0.
        for (var i = 0; owner.RunningRoutines > 0 && i < routines.Count; i++)
        {
            if (routines[i].Owner == owner)
                routines[i].Stop();
        }
    }

    /// <summary>
    /// Due in game time, so a Scale of 0.5 doubles the real wait.
    /// </summary>
    public void Delay(Component owner, Action call, float delay) =>
        calls.Add(new DelayedCall(owner, call, World.Current.Clock.Now + delay));

    public void Cancel(Component owner, Action? call)
    {
        foreach (var delayed in calls)
        {
            if (delayed.Owner == owner && (call is null || call.Equals(delayed.Call)))
                delayed.IsOver = true;
        }
    }

    public void Tick()
    {
        var clock = World.Current.Clock;
        // The count is fixed first: a call added meanwhile, even with delay 0, waits for the next
        // tick.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            if (calls[i] is { IsOver: false, Owner.IsDestroyed: false } delayed && clock.HasReached(delayed.Due))
                delayed.Run();
        }
        calls.RemoveAll(static delayed => delayed.IsOver || delayed.Owner.IsDestroyed);

        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(clock))
                routines[i].Resume();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private sealed record DelayedCall(Component Owner, Action Call, double Due)
    {
        public bool IsOver { get; set; }

        public void Run()
        {
            // Set before the call, so one that throws is not retried.
            IsOver = true;
            try
            {
                Call();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, Owner);
            }
        }
    }
}
