// SDL is one per process, and these tests start and stop it.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Quillpine.Tests;

/// <summary>The window on SDL's dummy display, which is 1024 × 768 and has no OpenGL.</summary>
public sealed class GameWindowTests : WorldTest
{
    private readonly GameWindow window;

    public GameWindowTests()
    {
        // The override priority beats an SDL_VIDEO_DRIVER variable in the environment. The hint
        // has to come before the video subsystem starts, because that is when the driver is
        // chosen.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));
        Window.Current.Host = window = new GameWindow(World.Content);
    }

    public override void Dispose()
    {
        // The reverse of the setup: the window goes while SDL's video is still up, and the world,
        // whose content the window was given, goes last.
        window.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        base.Dispose();
    }

    [Fact]
    public void TheWindowTakesTheSizeAskedForAsFarAsTheDesktopAllows()
    {
        (int Width, int Height, bool FullScreen, Vector2 Expected)[] steps =
        [
            (640, 360, false, new(640, 360)),
            (1920, 1080, true, new(1024, 768)),
            (320, 180, false, new(320, 180)),
            (1920, 1080, false, new(1024, 576)),
        ];
        // The steps share one window, so each also tests leaving the state before it, such as full
        // screen in the third. The last is too wide for the desktop and shrinks in proportion:
        // 1080 × 1024 / 1920 = 576.
        foreach (var (width, height, fullScreen, expected) in steps)
        {
            Window.Current.SetResolution(width, height, fullScreen);
            // SDL may report a change of size only through its events, so they are pumped before
            // the frame begins.
            SDL_PumpEvents();
            var surface = window.BeginFrame(Window.Current);
            window.Present();
            Assert.Equal((expected, fullScreen), (Window.Current.Size, Window.Current.IsFullScreen));
            // The surface to draw on must follow the window, not just the size that it reports.
            Assert.Equal(expected.X, surface.Canvas.DeviceClipBounds.Width);
        }
    }

    /// <summary>
    /// The last two cases differ only in the Alt modifier, so Enter alone must still get through.
    /// </summary>
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_W, SDL_Keymod.SDL_KMOD_NONE, KeyCode.W, true)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_3, SDL_Keymod.SDL_KMOD_NONE, KeyCode.Digit3, true)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_NONE, KeyCode.Enter, true)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LALT, KeyCode.Enter, false)]
    public void KeysReachTheGameExceptTheFullScreenShortcut(SDL_Scancode place, SDL_Keymod modifiers, KeyCode key, bool reaches)
    {
        var press = new SDL_KeyboardEvent { type = SDL_EventType.SDL_EVENT_KEY_DOWN, scancode = place, mod = modifiers, down = true };
        new SdlInput(InputHub.Current, window).Handle(new SDL_Event { key = press });
        // The event is handed over directly, without SDL's queue; the tick lets the hub take it in
        // before the key is asked about.
        Tick();
        Assert.Equal(reaches, InputHub.Current.Keyboard.WasPressed(key));
    }
}
