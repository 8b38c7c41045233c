namespace Quillpine.Engine.Input;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>One finger. Its position is in window pixels from the top left corner.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase);

/// <summary>The fingers on the screen. A finger is reported as begun for one tick and as ended for a later one.</summary>
public sealed class TouchScreen
{
    private readonly Queue<Touch> pending = new();
    private readonly List<Touch> touches = [];

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Puts a finger down, or moves it if it is down already.</summary>
    public void Press(int id, Vector2 position) => pending.Enqueue(new Touch(id, position, TouchPhase.Held));

    public void Lift(int id, Vector2 position) => pending.Enqueue(new Touch(id, position, TouchPhase.Ended));

    internal void Poll()
    {
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Held };

        while (pending.TryPeek(out var next))
        {
            var index = IndexOf(next.Id);
            if (index >= 0)
            {
                if (touches[index].Phase != TouchPhase.Held)
                    return;
                touches[index] = next;
            }
            else if (next.Phase != TouchPhase.Ended)
                touches.Add(next with { Phase = TouchPhase.Began });
            pending.Dequeue();
        }
    }

    private int IndexOf(int id)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Id != id)
            index--;
        return index;
    }
}
