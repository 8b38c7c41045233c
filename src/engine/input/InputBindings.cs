namespace Quillpine.Engine.Input;

/// <summary>What each player presses for each named action.</summary>
public sealed class InputBindings : Asset
{
    /// <summary>Seconds from a press to its first repeat.</summary>
    public float repeatDelay = 0.4f;

    /// <summary>Seconds between the repeats after that.</summary>
    public float repeatInterval = 0.1f;

    public List<PlayerBindings> players = [];
}

/// <summary>One player's bindings for each kind of device. An action's first binding is the one that prompts show.</summary>
public sealed class PlayerBindings
{
    public List<Binding> keyboard = [];
    public List<Binding> pad = [];

    internal List<Binding> For(ControllerKind kind) => kind == ControllerKind.Keyboard ? keyboard : pad;
}

/// <summary>Ties a key or a pad element to an action. While its modifier is held, a key does nothing else.</summary>
public sealed class Binding
{
    public string action = "";
    public KeyCode key = KeyCode.None;
    public ModifierKey modifier = ModifierKey.None;
    public PadElement element = PadElement.None;

    /// <summary>For an action that is an axis, the direction in which this pushes it: 1 or -1. For a button, 0.</summary>
    public float axis;

    /// <summary>The number of the bound element on a device of that kind.</summary>
    internal int ElementOn(ControllerKind kind) => kind == ControllerKind.Keyboard ? (int)key : (int)element;
}
