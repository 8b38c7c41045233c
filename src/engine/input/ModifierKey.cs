namespace Quillpine.Engine.Input;

/// <summary>A key that is held together with another. Its value is the code of the left one of the pair.</summary>
public enum ModifierKey
{
    None = KeyCode.None,
    Shift = KeyCode.LeftShift,
    Control = KeyCode.LeftControl,
    Alt = KeyCode.LeftAlt,
    Command = KeyCode.LeftCommand,
}
