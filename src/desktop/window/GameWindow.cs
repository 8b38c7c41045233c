using SkiaSharp;

namespace Quillpine.Desktop;

/// <summary>The one window: its size, its icon and its cursor.</summary>
internal sealed unsafe class GameWindow : IWindowHost, IDisposable
{
    private const string IconSprite = "input/icon";
    private const int IconZoom = 4;
    private const int CursorZoom = 2;
    private const int LeastWidth = 320;
    private const int LeastHeight = 180;

    private readonly ContentStore content;
    private readonly Screen screen = Screen.Open();
    private SDL_Cursor* cursor;

    // What the window was last asked to be. Without a window manager the system may never confirm full screen, and a toggle that
    // went by the confirmed state would ask for full screen again and again. A change that the system does confirm, such as the
    // window manager leaving full screen by itself, is taken as the new wish.
    private bool? askedFullScreen;
    private bool wasFullScreen;

    public GameWindow(ContentStore content)
    {
        this.content = content;
        var icon = LoadPicture(IconSprite, IconZoom);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);

        X11Watch.Watch(Handle);
        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        Resize(Window.DefaultSize * MathF.Max(1, SDL_GetWindowDisplayScale(Handle)));
        SDL_ShowWindow(Handle);
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Pixels to one unit of the coordinates in which the system reports the mouse and sizes windows.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    private SDL_Window* Handle => screen.Window;
    private bool IsFullScreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Tells the game what the window is like now, and returns the surface to draw on.</summary>
    public SKSurface BeginFrame(Window state)
    {
        (state.Size, state.IsFullScreen) = (Size, IsFullScreen);
        if (state.IsFullScreen != wasFullScreen)
            askedFullScreen = wasFullScreen = state.IsFullScreen;
        return screen.SurfaceOf(new SKSizeI((int)state.Size.X, (int)state.Size.Y));
    }

    public void Present() => screen.Present();

    public void ToggleFullScreen()
    {
        askedFullScreen = !(askedFullScreen ?? IsFullScreen);
        SDL_SetWindowFullscreen(Handle, askedFullScreen.Value);
    }

    /// <summary>Full screen always takes the desktop's own resolution: switching modes is slow and upsets other windows.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        askedFullScreen = fullScreen;
        SDL_SetWindowFullscreen(Handle, fullScreen);
        if (fullScreen)
            return;
        SDL_RestoreWindow(Handle);
        SDL_SyncWindow(Handle);
        Resize(new Vector2(width, height));
    }

    public void SetCursor(string? spriteName, Vector2 hotSpot)
    {
        var previous = cursor;
        cursor = null;
        if (spriteName is not null)
        {
            var picture = LoadPicture(spriteName, CursorZoom);
            cursor = SDL_CreateColorCursor(picture, (int)hotSpot.X * CursorZoom, (int)hotSpot.Y * CursorZoom);
            SDL_DestroySurface(picture);
        }
        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
        SDL_DestroyCursor(previous);
    }

    public void Dispose()
    {
        SDL_DestroyCursor(cursor);
        screen.Dispose();
    }

    /// <summary>Centres the window with that many pixels, or with as many as fit on the desktop.</summary>
    private void Resize(Vector2 pixels)
    {
        var (size, display) = (pixels / Density, SDL_GetDisplayForWindow(Handle));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            size *= MathF.Min(1, MathF.Min(room.w / size.X, room.h / size.Y));
        SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);

        var centred = (int)(SDL_WINDOWPOS_CENTERED | (uint)display);
        SDL_SetWindowPosition(Handle, centred, centred);
    }

    private SDL_Surface* LoadPicture(string spriteName, int zoom)
    {
        var path = content.Locate("sprite", "sprites", spriteName, ".png");
        var small = SDL_LoadPNG(path);
        if (small is null)
            throw new ContentException("not a PNG picture", path);
        var large = SDL_ScaleSurface(small, small->w * zoom, small->h * zoom, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_DestroySurface(small);
        return large;
    }
}
