using Quillpine.Desktop;
using SDL;
using SkiaSharp;

namespace Quillpine.Bench;

/// <summary>The game's own window, with the display's pacing switched off.</summary>
internal sealed class Rig : IDisposable
{
    private static readonly SKSizeI WindowSize = new(1280, 720);

    private readonly Screen screen;
    private readonly SKImage barePicture;

    public unsafe Rig()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        screen = Screen.Open();
        SDL_ShowWindow(screen.Window);
        SDL_SyncWindow(screen.Window);
        SDL_GL_SetSwapInterval(0);

        using var picture = SKSurface.Create(new SKImageInfo(480, 270));
        picture.Canvas.Clear(SKColors.MidnightBlue);
        barePicture = picture.Snapshot();
    }

    private SKSurface Surface => screen.SurfaceOf(WindowSize);

    /// <summary>One tick of the current world. Even one that isn't shown takes its captures in the window's graphics context.</summary>
    public void Tick(bool show)
    {
        World.Current.System<RenderSystem>().Screen = Surface;
        World.Current.Tick(show);
        if (show)
            screen.Present();
    }

    /// <summary>The yardstick: it only scales one picture of the stage's size to the window, and swaps.</summary>
    public void ShowBareFrame()
    {
        Surface.Canvas.DrawImage(barePicture, SKRect.Create(WindowSize), new SKSamplingOptions(SKFilterMode.Nearest));
        screen.Present();
    }

    public void Dispose()
    {
        barePicture.Dispose();
        screen.Dispose();
        SDL_Quit();
    }
}
