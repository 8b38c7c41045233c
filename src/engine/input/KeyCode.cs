/*
 * Keyboard casts these values to element indexes and makes None + 1 elements, so None must stay
 * the highest. Each right modifier must come directly before its left one.
 */
namespace Quillpine.Engine.Input;

/// <summary>A key. Printable keys have their character's code.</summary>
public enum KeyCode
{
    Backspace = 8,
    Tab = 9,
    Enter = 13,
    Escape = 27,
    Space = 32,
    Digit0 = 48, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    KeypadEnter = 271,
    Up = 273, Down, Right, Left, Insert, Home, End, PageUp, PageDown,
    RightShift = 303, LeftShift, RightControl, LeftControl, RightAlt, LeftAlt, RightCommand, LeftCommand,
    None = 315,
}
