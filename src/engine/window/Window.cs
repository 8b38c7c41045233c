namespace Quillpine.Engine;

/// <summary>The window as the game sees it. Without a host, as in tests, it simply takes on whatever it is asked for.</summary>
public sealed class Window
{
    public static readonly Vector2 DefaultSize = new(1280, 720);

    public static Window Current => World.Current.System<Window>();

    public IWindowHost? Host { get; set; }

    /// <summary>In pixels. The host keeps it up to date.</summary>
    public Vector2 Size { get; set; } = DefaultSize;

    public bool IsFullScreen { get; set; }

    /// <summary>The name of the sprite that the mouse cursor shows, or null for the system's own.</summary>
    public string? Cursor { get; private set; }

    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (Host is null)
            (Size, IsFullScreen) = (new Vector2(width, height), fullScreen);
        else
            Host.SetResolution(width, height, fullScreen);
    }

    /// <summary>The hot spot is in the sprite's pixels, from its top left corner.</summary>
    public void SetCursor(string? spriteName, Vector2 hotSpot = default)
    {
        Cursor = spriteName;
        Host?.SetCursor(spriteName, hotSpot);
    }
}
