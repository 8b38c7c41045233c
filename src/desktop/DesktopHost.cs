namespace Quillpine.Desktop;

/// <summary>Puts the game and the machine together, runs the game, and takes everything down again in the right order.</summary>
internal static class DesktopHost
{
    public static void Run(Options options)
    {
        using var content = new ContentStore(options.ContentDirectory, Game.Assembly);
        if (!content.Has($"scenes/{Path.GetFileName(Game.LaunchScene)}.yaml"))
            throw new StartupException($"the game's data is not in {options.ContentDirectory}; name its folder with --content");

        content.ReadScenesAhead(first: Game.LaunchScene);
        StartSdl();
        try
        {
            using var window = new GameWindow(content);
            using var speakers = new SoundOutput();

            // The world goes first: it finishes saving, and frees its pictures while the window's graphics context is still there.
            using var world = new World(content, options.SaveDirectory, Random.Shared.Next());
            using var pads = new SdlPads(InputHub.Current);
            Window.Current.Host = window;
            Scenes.Loaded += (scene, _) => Log.Info($"Entered {scene.Name}.");
            Scenes.Load(Game.LaunchScene);
            new MainLoop(world, window, speakers, pads).Run();
        }
        finally
        {
            SDL_Quit();
        }
        Log.Info("Quit.");
    }

    private static void StartSdl()
    {
        SDL_SetAppMetadata(Game.Title, "", "quillpine");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Fingers and the mouse are told apart; neither should also arrive as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // Finding no display, SDL would settle for a driver that shows nothing. That will do only if it was asked for.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))))
            throw new StartupException("there is no display to open a window on");
    }
}
