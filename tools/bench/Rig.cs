using System.Diagnostics;
using Quillpine.Desktop;
using SDL;
using SkiaSharp;

namespace Quillpine.Bench;

/// <summary>The game's own window with the display's pacing switched off, and the ways of timing things in it.</summary>
internal sealed class Rig : IDisposable
{
    private const int WarmUpFrames = 300;
    private const int TimedFrames = 600;
    private const int FramesInARow = 20;
    private static readonly SKSizeI WindowSize = new(1280, 720);

    private readonly string contentDirectory;
    private readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("quillpine-bench-");
    private readonly Screen screen;
    private readonly SKImage barePicture;

    public unsafe Rig(string contentDirectory)
    {
        this.contentDirectory = contentDirectory;
        Log.Sink = (level, message) =>
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine(message);
        };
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

    /// <summary>The milliseconds that each of so many calls takes.</summary>
    public static List<double> Measure(int count, Action work)
    {
        var times = new List<double>(count);
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    public static double Percentile(IEnumerable<double> times, int percent)
    {
        var sorted = times.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }

    /// <summary>An empty world on the shipped content, with no saves, that draws in the window.</summary>
    public World NewWorld()
    {
        var content = new ContentStore(contentDirectory, Game.Assembly, typeof(Rig).Assembly);
        var world = new World(content, saves.CreateSubdirectory(Path.GetRandomFileName()).FullName, seed: 0);
        world.System<RenderSystem>().Screen = Surface;
        return world;
    }

    public void ShowFrame()
    {
        World.Current.Tick(show: true);
        screen.Present();
    }

    /// <summary>Median times of a frame and of the bare loop's. They take turns, so that other load falls on both alike.</summary>
    public (double Frame, double Bare) CompareWithBare(Action frame)
    {
        Measure(WarmUpFrames, frame);
        List<double> frames = [], bare = [];
        while (frames.Count < TimedFrames)
        {
            bare.AddRange(Measure(FramesInARow, ShowBareFrame));
            frames.AddRange(Measure(FramesInARow, frame));
        }
        return (Percentile(frames, 50), Percentile(bare, 50));
    }

    public void Dispose()
    {
        barePicture.Dispose();
        screen.Dispose();
        SDL_Quit();
        saves.Delete(recursive: true);
    }

    private void ShowBareFrame()
    {
        Surface.Canvas.DrawImage(barePicture, SKRect.Create(WindowSize), new SKSamplingOptions(SKFilterMode.Nearest));
        screen.Present();
    }
}
