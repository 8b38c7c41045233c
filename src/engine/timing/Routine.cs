namespace Quillpine.Engine;

/// <summary>
/// Work that spans ticks. Its steps yield <c>null</c> for the next tick, a <see cref="Wait"/>, or other steps or another routine
/// to wait for; nested steps start at once, and their parent goes on in the tick in which they end.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private long sleptInFrame;
    private double due;
    private bool isRealTime;
    private Routine? awaited;
    private Action? onEnded;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        owner.RunningRoutines++;
        stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Owner.RunningRoutines--;
    }

    internal bool IsDue(Clock clock) =>
        IsRunning && clock.Frame > sleptInFrame && clock.HasReached(due, isRealTime) && awaited is not { IsRunning: true };

    internal void Resume()
    {
        awaited = null;
        try
        {
            while (IsRunning && stack.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                    stack.Pop();
                else if (steps.Current is IEnumerator nested)
                    stack.Push(nested);
                else if (steps.Current is not Routine { IsRunning: false })
                {
                    Sleep(steps.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
        }
        Stop();
        onEnded?.Invoke();
    }

    private void Sleep(object? on)
    {
        var clock = Owner.SceneObject.World.Clock;
        var wait = on as Wait;
        sleptInFrame = clock.Frame;
        isRealTime = wait?.IsRealTime ?? false;
        due = (isRealTime ? clock.RealNow : clock.Now) + (wait?.Duration ?? 0);
        if (on is Routine other)
        {
            awaited = other;
            other.onEnded += Resume;
        }
        else if (on is not (null or Wait))
        {
            throw new InvalidOperationException($"A routine can't wait for a {on.GetType().Name}.");
        }
    }
}
