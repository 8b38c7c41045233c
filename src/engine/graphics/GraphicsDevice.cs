using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>Everything that lives on one graphics context, or in main memory when there is none.</summary>
internal sealed class GraphicsDevice : IDisposable
{
    private readonly SpriteAtlas atlas;
    private readonly Dictionary<(int Width, int Height), RenderTarget> targets = [];
    private RenderTarget? screen;

    public GraphicsDevice(GRRecordingContext? context)
    {
        Context = context;
        atlas = new SpriteAtlas(CreateSurface);
        Painter = new Painter(atlas);
        Batch = new SpriteBatch(atlas, Painter);
    }

    public GRRecordingContext? Context { get; }

    public Painter Painter { get; }

    public SpriteBatch Batch { get; }

    /// <summary>The scratch picture of that size, which all cameras share.</summary>
    public RenderTarget Target(int width, int height)
    {
        if (!targets.TryGetValue((width, height), out var target))
            targets[(width, height)] = target = new RenderTarget(CreateSurface, width, height);
        return target;
    }

    /// <summary>The scratch picture for effects over the whole screen; it is replaced when the window's size changes.</summary>
    public RenderTarget ScreenTarget(int width, int height)
    {
        if (screen?.Width != width || screen.Height != height)
        {
            screen?.Dispose();
            screen = new RenderTarget(CreateSurface, width, height);
        }

        return screen;
    }

    /// <summary>Frees the textures of all sprites. Those that are drawn again get new ones.</summary>
    public void ReleaseTextures()
    {
        atlas.Clear();
        (Context as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    public void Dispose()
    {
        foreach (var target in targets.Values)
            target.Dispose();
        screen?.Dispose();
        atlas.Clear();
        Painter.Dispose();
    }

    private SKSurface CreateSurface(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        return Context is null
            ? SKSurface.Create(info)
            : SKSurface.Create(Context, true, info, 0, GRSurfaceOrigin.TopLeft);
    }
}
