using System.Runtime.InteropServices;

namespace Quillpine.Desktop;

/// <summary>
/// Notices when another program destroys the window under X11. From then on the server refuses every request about the window, and
/// Xlib's own handler would end the process at the first refusal, before the game could finish saving and close in order.
/// </summary>
internal static unsafe partial class X11Watch
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static nuint window;
    private static delegate* unmanaged<nint, ErrorEvent*, int> previous;
    private static volatile bool isGone;

    /// <summary>The server has said that the window is no more.</summary>
    public static bool IsWindowGone => isGone;

    public static void Watch(SDL_Window* watched)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        window = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(watched), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (window != 0)
            previous = SetErrorHandler(&OnError);
    }

    /// <summary>Any other refusal goes where it went before.</summary>
    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (error->ResourceId == window && error->ErrorCode is BadWindow or BadDrawable)
        {
            isGone = true;
            return 0;
        }
        return previous is null ? 0 : previous(display, error);
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged<nint, ErrorEvent*, int> SetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
