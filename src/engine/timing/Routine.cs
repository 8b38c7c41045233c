namespace Quillpine.Engine;

/// <summary>
/// Work that spans ticks. Its steps yield <c>null</c> for the next tick, a <see cref="Wait"/>, or other steps to wait for;
/// nested steps start at once, and their parent goes on in the tick in which they end.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private long sleptInFrame;
    private double due;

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

    internal bool IsDue(Clock clock) => IsRunning && clock.Frame > sleptInFrame && clock.HasReached(due);

    internal void Resume()
    {
        try
        {
            while (IsRunning && stack.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                    stack.Pop();
                else if (steps.Current is IEnumerator nested)
                    stack.Push(nested);
                else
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
    }

    private void Sleep(object? on)
    {
        var clock = Owner.SceneObject.World.Clock;
        sleptInFrame = clock.Frame;
        due = clock.Now + ((on as Wait)?.Duration ?? 0);
        if (on is not (null or Wait))
            throw new InvalidOperationException($"A routine can't wait for a {on.GetType().Name}.");
    }
}
