using SkiaSharp;

namespace Quillpine.Desktop;

/// <summary>A window together with a way of getting pictures into it.</summary>
internal abstract unsafe class Screen(SDL_Window* window) : IDisposable
{
    private SKSurface? surface;
    private SKSizeI size;

    public SDL_Window* Window => window;

    /// <summary>OpenGL where there is any; main memory otherwise.</summary>
    public static Screen Open() => GlScreen.TryOpen() ?? (Screen)RasterScreen.Create();

    /// <summary>The surface to draw the next frame on. It is replaced when the size changes.</summary>
    public SKSurface SurfaceOf(SKSizeI wanted)
    {
        if (surface is null || wanted != size)
        {
            surface?.Dispose();
            (surface, size) = (CreateSurface(wanted), wanted);
        }
        return surface;
    }

    public void Present()
    {
        if (surface is not null)
            Present(surface);
    }

    public void Dispose()
    {
        surface?.Dispose();
        Release();
        SDL_DestroyWindow(window);
    }

    /// <summary>Hidden, so that it can be given its size and icon first. Null on failure.</summary>
    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags) => SDL_CreateWindow(
        Game.Title,
        (int)Engine.Window.DefaultSize.X,
        (int)Engine.Window.DefaultSize.Y,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    protected abstract SKSurface CreateSurface(SKSizeI size);

    protected abstract void Present(SKSurface frame);

    protected virtual void Release()
    {
    }
}
