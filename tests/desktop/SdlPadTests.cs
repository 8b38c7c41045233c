/*
 * Attaches a virtual SDL joystick and checks SdlPads in both directions: presses reach the first
 * player's bound actions, and motor strengths set on the Pad come back through SDL to OnRumble.
 * Each change needs a Frame before its result can be asserted.
 */
using System.Runtime.InteropServices;

namespace Quillpine.Tests;

/// <summary>A pad that SDL takes for a real one.</summary>
public sealed unsafe class SdlPadTests : WorldTest
{
    /// <summary>
    /// Static because the unmanaged callback that fills it has no instance to write to.
    /// </summary>
    private static (ushort Heavy, ushort Light) motors;

    private readonly SdlPads pads;

    public SdlPadTests()
    {
        // There is no window here to have the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        pads = new SdlPads(InputHub.Current);
        InputHub.Current.Bind(World.Content.LoadAsset<InputBindings>("input/bindings"));
    }

    public override void Dispose()
    {
        pads.Dispose();
        base.Dispose();
    }

    [Fact]
    public void APadIsPluggedInPressedSteeredRumbledAndUnplugged()
    {
        var player = InputHub.Current.Players[0];
        var id = Attach();
        var joystick = SDL_OpenJoystick(id);
        Frame();

        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        // SDL's vertical axis grows downwards, so its minimum is a full push up, which the game
        // reads as 1.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        Frame();
        Assert.Equal((true, true, 1), (player.WasPressed("OK"), player.WasPressed("Up"), player.GetAxis("AxisY")));
        var pad = Assert.IsType<Pad>(player.LastUsed);
        Assert.Equal("Virtual Pad", pad.Name);

        // Full strength on the first motor must arrive as 65535 on the heavy one, with the light
        // one still at 0.
        pad.Motors[0] = 1;
        Frame();
        Assert.Equal((ushort.MaxValue, 0), motors);
        pad.Motors.Clear();
        Frame();
        Assert.Equal((0, 0), motors);

        SDL_CloseJoystick(joystick);
        SDL_DetachVirtualJoystick(id);
        Frame();
        Assert.DoesNotContain(pad, player.Pads);
        // The stick was never let go, so only the unplugging can have brought the axis back to 0.
        Assert.Equal(0, player.GetAxis("AxisY"));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static SDLBool OnRumble(nint userData, ushort heavy, ushort light)
    {
        motors = (heavy, light);
        return true;
    }

    private static SDL_JoystickID Attach()
    {
        // A u8 literal is followed by a zero byte, so its pointer serves as a C string.
        fixed (byte* name = "Virtual Pad"u8)
        {
            var description = new SDL_VirtualJoystickDesc
            {
                version = (uint)sizeof(SDL_VirtualJoystickDesc),
                type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
                nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
                name = name,
                Rumble = &OnRumble,
            };
            return SDL_AttachVirtualJoystick(&description);
        }
    }

    private void Frame()
    {
        SDL_Event next;
        // The queue is emptied before the tick so that the tick sees the new input; rumble goes
        // out last, with the current motor strengths.
        while (SDL_PollEvent(&next))
            pads.Handle(next);
        Tick();
        pads.Rumble();
    }
}
