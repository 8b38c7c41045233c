namespace Quillpine.Engine.Input;

/// <summary>The keyboard, which both players share.</summary>
public sealed class Keyboard() : Controller(ControllerKind.Keyboard, "Keyboard", (int)KeyCode.None + 1)
{
    public bool IsHeld(KeyCode key) => IsHeld((int)key);

    public bool WasPressed(KeyCode key) => WasPressed((int)key);

    public void Set(KeyCode key, bool down) => Feed((int)key, down ? 1 : 0);

    /// <summary>Either key of the pair is held. The right one's code comes just before the left one's.</summary>
    internal bool IsHeld(ModifierKey modifier) => IsHeld((int)modifier) || IsHeld((int)modifier - 1);

    internal static bool IsModifier(int element) => (KeyCode)element is >= KeyCode.RightShift and <= KeyCode.LeftCommand;
}
