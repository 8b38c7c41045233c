namespace Quillpine.Engine.Input;

public enum ControllerKind
{
    Keyboard = 0,
    Mouse = 1,
    Pad = 2,
}

/// <summary>
/// A device with elements to press, fed by the window or by a test. What is fed takes effect at the next tick, in order, and an
/// element goes down or up at most once a tick: however quick a tap is, the game sees its press and then its release.
/// </summary>
public abstract class Controller(ControllerKind kind, string name, int elementCount)
{
    // Two thresholds, so that a stick resting near one of them doesn't chatter.
    private const float PressAbove = 0.6f;
    private const float ReleaseBelow = 0.4f;

    private readonly Queue<(int Element, float Value)> pending = new();
    private readonly float[] values = new float[elementCount];
    private readonly bool[] held = new bool[elementCount];
    private readonly List<int> changed = [];

    public ControllerKind Kind => kind;

    public string Name => name;

    /// <summary>The elements that went down or up this tick.</summary>
    internal List<int> Changed => changed;

    internal bool WasAnyPressed { get; private set; }

    internal float ValueOf(int element) => values[element];

    internal bool IsHeld(int element) => held[element];

    internal bool WasPressed(int element) => held[element] && changed.Contains(element);

    internal bool WasReleased(int element) => !held[element] && changed.Contains(element);

    private protected void Feed(int element, float value) => pending.Enqueue((element, value));

    internal virtual void Poll()
    {
        changed.Clear();
        WasAnyPressed = false;
        while (pending.TryPeek(out var next))
        {
            var (element, value) = next;
            if (held[element] ? value < ReleaseBelow : value > PressAbove)
            {
                if (changed.Contains(element))
                    return;
                held[element] = !held[element];
                changed.Add(element);
                WasAnyPressed |= held[element];
            }
            values[element] = value;
            pending.Dequeue();
        }
    }
}
