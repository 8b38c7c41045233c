using SkiaSharp;

namespace Quillpine.Desktop;

/// <summary>Draws through OpenGL, straight into the window's frame buffer.</summary>
internal sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : Screen(window)
{
    private const int StencilBits = 8;

    public static GlScreen? TryOpen()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null && CreateSkiaContext() is { } skia)
        {
            SDL_GL_SetSwapInterval(1);

            // A picture that has become a texture needs no decoded copy in main memory.
            SKGraphics.SetResourceCacheTotalByteLimit(0);
            Log.Info("Drawing with OpenGL.");
            return new GlScreen(window, context, skia);
        }

        Log.Warning($"No OpenGL, so drawing is slower ({SDL_GetError()}).");
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    protected override SKSurface CreateSurface(SKSizeI size)
    {
        var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, frameBuffer);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    protected override void Present(SKSurface frame)
    {
        skia.Flush();
        SDL_GL_SwapWindow(Window);
    }

    protected override void Release()
    {
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static GRContext? CreateSkiaContext()
    {
        // GLX hands out an address for any name at all, and Skia would call the EGL functions that it believes it has found.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }
}
