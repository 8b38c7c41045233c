namespace Quillpine.Tests;

/// <summary>Something to press: the name of one of the first player's actions, a key, or an element of the pad.</summary>
public readonly record struct Control(string Action, Binding? Binding = null)
{
    public static implicit operator Control(string action) => new(action);

    public static implicit operator Control(KeyCode key) => new("", new Binding { key = key });

    public static implicit operator Control(PadElement element) => new("", new Binding { element = element });
}
