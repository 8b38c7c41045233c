namespace Quillpine.Engine.Input;

/// <summary>Something to press on a pad. Each direction of a stick is an element of its own, with a value from 0 to 1.</summary>
public enum PadElement
{
    None = -1,
    South, East, West, North,
    Select, Start,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    LeftStickPress, RightStickPress,
    DPadUp, DPadDown, DPadLeft, DPadRight,
    LeftStickUp, LeftStickDown, LeftStickLeft, LeftStickRight,
    RightStickUp, RightStickDown, RightStickLeft, RightStickRight,
}
