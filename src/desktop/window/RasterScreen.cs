/*
 * The fallback when OpenGL can't be opened: the base class keeps one Skia surface per size, and
 * presenting blits it into SDL's window surface.
 */
using SkiaSharp;

namespace Quillpine.Desktop;

/// <summary>Draws in main memory and copies each frame to the window.</summary>
internal sealed unsafe class RasterScreen(SDL_Window* window) : Screen(window)
{
    public static RasterScreen Create()
    {
        var window = CreateWindow(0);
        return window is null ? throw new StartupException($"can't open a window: {SDL_GetError()}") : new RasterScreen(window);
    }

    protected override SKSurface CreateSurface(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    protected override void Present(SKSurface frame)
    {
        using var pixels = frame.PeekPixels();
        // Borrows Skia's pixels without copying. XRGB8888 is a packed value, stored on
        // little-endian machines as B, G, R, X, which matches Bgra8888.
        var source = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        // Fetched for every frame, because a resize invalidates the window's earlier surface.
        SDL_BlitSurface(source, null, SDL_GetWindowSurface(Window), null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(Window);
    }
}
