/*
 * Keeps one Connection, an SDL handle with its engine pad, for each opened gamepad, keyed by SDL's
 * id. Handle adds and removes them as events arrive and writes buttons and axes into the pad. In
 * the other direction, MainLoop calls Rumble after the ticks of each advance to send the pad's
 * motor levels to the device. Dispose must come before SDL_Quit, as the handles belong to SDL.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Quillpine.Desktop;

/// <summary>Gives the engine a pad for each one that is plugged in, feeds it, and passes its rumble on.</summary>
internal sealed unsafe class SdlPads : IDisposable
{
    /// <summary>A rumble is renewed every frame and lapses by itself, so that a pad falls still when the game rests or hangs.</summary>
    private const uint RumbleMilliseconds = 250;

    private readonly InputHub hub;
    private readonly Dictionary<SDL_JoystickID, Connection> connections = [];

    public SdlPads(InputHub hub)
    {
        this.hub = hub;
        // Not fatal: the game still runs with keys, mouse and touch.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Pads won't work ({SDL_GetError()}).");
    }

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            // Opening the same id twice would replace its entry and lose the first handle without
            // closing it.
            case SDL_EVENT_GAMEPAD_ADDED when !connections.ContainsKey(next.gdevice.which):
                Open(next.gdevice.which);
                break;
            // Taken out of the dictionary first, so Rumble can't reach the closed handle. An id
            // that was never opened is ignored.
            case SDL_EVENT_GAMEPAD_REMOVED when connections.Remove(next.gdevice.which, out var gone):
                SDL_CloseGamepad(gone.Handle);
                hub.Disconnect(gone.Pad);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when ElementOf(next.gbutton.Button) is { } element:
                // A pad that failed to open has no entry, and its buttons are dropped here.
                connections.GetValueOrDefault(next.gbutton.which)?.Pad.Set(element, (bool)next.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when connections.TryGetValue(next.gaxis.which, out var moved):
                // Scales SDL's 16-bit value so that 32767 becomes 1; a trigger runs from 0 to 1, a
                // stick to about -1 as well.
                Move(moved.Pad, next.gaxis.Axis, next.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    public void Rumble()
    {
        foreach (var connection in connections.Values)
        {
            // Pads without rumble were made with no motors, so they don't match and are skipped.
            if (connection.Pad.Motors is not [var heavy, var light])
                continue;
            var isOn = heavy > 0 || light > 0;
            // The first frame after a rumble still sends zeros, which stops the motors at once
            // instead of letting them run out their time. After that a still pad gets no calls.
            if (isOn || connection.WasOn)
                SDL_RumbleGamepad(connection.Handle, Level(heavy), Level(light), RumbleMilliseconds);
            connection.WasOn = isOn;
        }

        // Clamped first, as a level beyond 1 would not fit a ushort. A level of 0.5 gives 32767.
        static ushort Level(float motor) => (ushort)(Maths.Clamp(motor, 0, 1) * ushort.MaxValue);
    }

    public void Dispose()
    {
        foreach (var connection in connections.Values)
            SDL_CloseGamepad(connection.Handle);
        // Last, once the handles are closed.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private void Open(SDL_JoystickID id)
    {
        var handle = SDL_OpenGamepad(id);
        if (handle is null)
        {
            Log.Warning($"Can't open a pad ({SDL_GetError()}).");
            return;
        }

        bool rumbles = SDL_GetBooleanProperty(SDL_GetGamepadProperties(handle), SDL_PROP_GAMEPAD_CAP_RUMBLE_BOOLEAN, false);
        // The motor count carries SDL's answer on to Rumble, which expects exactly two, heavy then
        // light.
        var pad = new Pad(SDL_GetGamepadName(handle) ?? "Pad", motorCount: rumbles ? 2 : 0);
        connections[id] = new Connection(handle, pad);
        hub.Connect(pad);
        Log.Info($"Found the pad \"{pad.Name}\".");
    }

    private static void Move(Pad pad, SDL_GamepadAxis axis, float value)
    {
        // A stick axis is split into two opposite elements, with SDL's positive Y pointing down. A
        // trigger has only one direction, so its second element is None.
        var (positive, negative) = axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => (PadElement.LeftStickRight, PadElement.LeftStickLeft),
            SDL_GAMEPAD_AXIS_LEFTY => (PadElement.LeftStickDown, PadElement.LeftStickUp),
            SDL_GAMEPAD_AXIS_RIGHTX => (PadElement.RightStickRight, PadElement.RightStickLeft),
            SDL_GAMEPAD_AXIS_RIGHTY => (PadElement.RightStickDown, PadElement.RightStickUp),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (PadElement.LeftTrigger, PadElement.None),
            _ => (PadElement.RightTrigger, PadElement.None),
        };
        pad.Set(positive, value);
        // Both sides are set on each event: 0.6 to the right sets right to 0.6 and left to -0.6,
        // so a stick that swings across doesn't leave the old side held.
        if (negative != PadElement.None)
            pad.Set(negative, -value);
    }

    /// <summary>
    /// Null fails the guard in Handle, so buttons not listed here are ignored.
    /// </summary>
    private static PadElement? ElementOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadElement.South,
        SDL_GAMEPAD_BUTTON_EAST => PadElement.East,
        SDL_GAMEPAD_BUTTON_WEST => PadElement.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadElement.North,
        SDL_GAMEPAD_BUTTON_BACK => PadElement.Select,
        SDL_GAMEPAD_BUTTON_START => PadElement.Start,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadElement.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadElement.RightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadElement.LeftStickPress,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadElement.RightStickPress,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadElement.DPadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadElement.DPadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadElement.DPadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadElement.DPadRight,
        _ => null,
    };

    private sealed class Connection(SDL_Gamepad* handle, Pad pad)
    {
        public SDL_Gamepad* Handle => handle;
        public Pad Pad => pad;
        /// <summary>
        /// Whether the last call of Rumble had a motor running; it decides if zeros must still be
        /// sent.
        /// </summary>
        public bool WasOn { get; set; }
    }
}
