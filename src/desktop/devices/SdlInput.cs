/*
 * Translates SDL events into the state of the hub's keyboard, mouse and touch screen. MainLoop
 * hands Handle each event that it doesn't deal with itself, and the same event then goes to
 * SdlPads, so types unknown here simply fall through. Mouse and finger positions arrive in
 * different units and both leave in window pixels. Keys pass through OnKey, which keeps the full
 * screen shortcuts for the window and maps the others by letter or by place.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Quillpine.Desktop;

/// <summary>Feeds the engine's keyboard, mouse and touch screen from the window's events.</summary>
internal sealed class SdlInput(InputHub hub, GameWindow window)
{
    public void Handle(in SDL_Event next)
    {
        ShowCursorOnlyToMouseUsers(next.Type);
        switch (next.Type)
        {
            // Repeats match no case and are dropped, so a held key is one press, and holding F11
            // toggles full screen once.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !next.key.repeat:
                OnKey(next.key);
                break;
            // The hub's one keyboard stands for all that are plugged in, so it is disconnected
            // only when the last has gone.
            case SDL_EVENT_KEYBOARD_REMOVED when !SDL_HasKeyboard():
                hub.Disconnect(hub.Keyboard);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // SDL reports window units: at a density of 2, x = 400 becomes pixel 800.
                hub.Mouse.MoveTo(new Vector2(next.motion.x, next.motion.y) * window.Density);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                hub.Mouse.MoveTo(null);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(next.button.Button) is { } button:
                // Moved before the button is set, so that the click lands where it happened even
                // if no motion event came first.
                hub.Mouse.MoveTo(new Vector2(next.button.x, next.button.y) * window.Density);
                hub.Mouse.Set(button, next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                hub.Mouse.Scroll(next.wheel.y);
                break;
            // A cancelled finger is lifted like any other, or it would stay pressed.
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                OnFinger(next.tfinger);
                break;
        }
    }

    /// <summary>Left where it is, the cursor would hide part of the picture from someone who plays with keys or a pad.</summary>
    private static void ShowCursorOnlyToMouseUsers(SDL_EventType type)
    {
        if (type is SDL_EVENT_KEY_DOWN or SDL_EVENT_GAMEPAD_BUTTON_DOWN)
            SDL_HideCursor();
        else if (type is SDL_EVENT_MOUSE_MOTION or SDL_EVENT_MOUSE_BUTTON_DOWN)
            SDL_ShowCursor();
    }

    private void OnKey(in SDL_KeyboardEvent press)
    {
        var isAltEnter = press.scancode == SDL_SCANCODE_RETURN && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        // Only the press is kept from the game. The release goes on to KeyOf, where F11 gives None
        // and is ignored, while Enter is set as up.
        if (press.down && (press.scancode == SDL_SCANCODE_F11 || isAltEnter))
            window.ToggleFullScreen();
        else if (KeyOf(press.scancode) is not KeyCode.None and var key)
            hub.Keyboard.Set(key, press.down);
    }

    private void OnFinger(in SDL_TouchFingerEvent finger)
    {
        // A laptop's touchpad reports its fingers too, but they are the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        // Keeps the low 31 bits of SDL's 64-bit id, giving an int that isn't negative: 0x180000005
        // becomes 5. Finger coordinates run from 0 to 1 across the window, so they are multiplied
        // by its size in pixels, not by the density.
        var (id, position) = ((int)((ulong)finger.fingerID & int.MaxValue), new Vector2(finger.x, finger.y) * window.Size);
        if (finger.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION)
            hub.TouchScreen.Press(id, position);
        else
            hub.TouchScreen.Lift(id, position);
    }

    /// <summary>
    /// Null fails the guard in Handle, so other buttons, such as the side ones, neither click nor
    /// move the mouse.
    /// </summary>
    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>Letters go by what is printed on the key, as the prompts do, if the layout has Latin ones; all else by its place.</summary>
    private static KeyCode KeyOf(SDL_Scancode place) =>
        (KeyCode)SDL_GetKeyFromScancode(place, SDL_Keymod.SDL_KMOD_NONE, true) is >= KeyCode.A and <= KeyCode.Z and var letter
            ? letter
            : KeyAt(place);

    /// <summary>
    /// Reached when the key prints no Latin letter. The ranges count on both enums running in the
    /// same order: the place two after A gives KeyCode.C. SDL puts 0 after 9, so it needs an arm of
    /// its own.
    /// </summary>
    private static KeyCode KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => KeyCode.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => KeyCode.Digit1 + (place - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => KeyCode.Digit0,
        SDL_SCANCODE_BACKSPACE => KeyCode.Backspace,
        SDL_SCANCODE_TAB => KeyCode.Tab,
        SDL_SCANCODE_RETURN => KeyCode.Enter,
        SDL_SCANCODE_ESCAPE => KeyCode.Escape,
        SDL_SCANCODE_SPACE => KeyCode.Space,
        SDL_SCANCODE_DELETE => KeyCode.Delete,
        SDL_SCANCODE_KP_ENTER => KeyCode.KeypadEnter,
        SDL_SCANCODE_UP => KeyCode.Up,
        SDL_SCANCODE_DOWN => KeyCode.Down,
        SDL_SCANCODE_RIGHT => KeyCode.Right,
        SDL_SCANCODE_LEFT => KeyCode.Left,
        SDL_SCANCODE_INSERT => KeyCode.Insert,
        SDL_SCANCODE_HOME => KeyCode.Home,
        SDL_SCANCODE_END => KeyCode.End,
        SDL_SCANCODE_PAGEUP => KeyCode.PageUp,
        SDL_SCANCODE_PAGEDOWN => KeyCode.PageDown,
        SDL_SCANCODE_LSHIFT => KeyCode.LeftShift,
        SDL_SCANCODE_RSHIFT => KeyCode.RightShift,
        SDL_SCANCODE_LCTRL => KeyCode.LeftControl,
        SDL_SCANCODE_RCTRL => KeyCode.RightControl,
        SDL_SCANCODE_LALT => KeyCode.LeftAlt,
        SDL_SCANCODE_RALT => KeyCode.RightAlt,
        SDL_SCANCODE_LGUI => KeyCode.LeftCommand,
        SDL_SCANCODE_RGUI => KeyCode.RightCommand,
        _ => KeyCode.None,
    };
}
