using Quillpine.Engine.Cameras;
using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>
/// Puts a frame together in the largest 16:9 area of a surface: the cameras' pictures, the interface over them, then the effects that
/// cover both. A tick that isn't shown draws only for cameras that have been asked to render.
/// </summary>
public sealed class RenderSystem : IWorldSystem, IDisposable
{
    private const float Aspect = 16f / 9;

    private readonly List<Material> screenMaterials = [];
    private GraphicsDevice? raster;
    private GraphicsDevice? accelerated;

    public RenderSystem() => Scenes.Unloaded += _ => accelerated?.ReleaseTextures();

    public TickPhase Phase => TickPhase.Draw;

    /// <summary>Where shown ticks draw: an OpenGL or raster surface of any size, which the host flushes and presents.</summary>
    internal SKSurface? Screen { get; set; }

    internal SnapshotList<IOverlay> Overlays { get; } = new();
    public SnapshotList<IImageEffect> Effects { get; } = new();

    internal DrawList DrawList { get; } = new();
    internal SnapshotList<Camera> Cameras { get; } = new();
    internal List<ScreenImage> ScreenImages { get; } = [];

    /// <summary>The 16:9 area of a window of that size, in pixels from its top left corner.</summary>
    public static Rect PictureArea(float width, float height)
    {
        var size = PixelGrid.Snap(new Vector2(MathF.Min(width, height * Aspect), MathF.Min(height, width / Aspect)));
        return new Rect(MathF.Floor((width - size.X) / 2), MathF.Floor((height - size.Y) / 2), size.X, size.Y);
    }

    public void Tick()
    {
        foreach (var camera in Cameras)
        {
            if (camera.IsRenderRequested)
                camera.RenderOnRequest(DeviceFor(Screen), this);
        }
        if (World.Current.IsFrameShown && Screen is not null)
            DrawFrame(Screen);
    }

    /// <summary>The frame as it stands, drawn in main memory. It changes nothing in the game.</summary>
    public PixelImage Screenshot(int width = 1280, int height = 720)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        DrawFrame(surface);
        return PixelTransfer.Read(surface, 0, 0, width, height);
    }

    public void Dispose()
    {
        raster?.Dispose();
        accelerated?.Dispose();
    }

    internal void ApplyEffects(EffectScope scope, RenderTarget picture, SKRect region, Vector2 view)
    {
        foreach (var effect in Effects)
        {
            if (effect.Scope == scope && effect.PrepareMaterial() is { shader: not null } material)
                picture.Apply(material, region, view);
        }
    }

    private GraphicsDevice DeviceFor(SKSurface? surface) =>
        surface?.Context is { } context ? accelerated ??= new GraphicsDevice(context) : raster ??= new GraphicsDevice(null);

    private void DrawFrame(SKSurface surface)
    {
        var (device, canvas) = (DeviceFor(surface), surface.Canvas);
        var bounds = canvas.DeviceClipBounds;
        var area = PictureArea(bounds.Width, bounds.Height);
        var (width, height) = ((int)area.Width, (int)area.Height);
        if (width < bounds.Width || height < bounds.Height)
            canvas.Clear(SKColors.Black);
        if (width == 0 || height == 0)
            return;

        var saved = canvas.Save();
        try
        {
            canvas.Translate(area.X, area.Y);
            canvas.ClipRect(SKRect.Create(width, height));
            DrawWithEffects(device, canvas, width, height);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    private void DrawWithEffects(GraphicsDevice device, SKCanvas canvas, int width, int height)
    {
        screenMaterials.Clear();
        foreach (var effect in Effects)
        {
            if (effect.Scope == EffectScope.Screen && effect.PrepareMaterial() is { shader: not null } material)
                screenMaterials.Add(material);
        }
        if (screenMaterials.Count == 0)
        {
            DrawLayers(device, canvas, width, height);
            return;
        }

        var (screen, whole, view) = (device.ScreenTarget(width, height), SKRect.Create(width, height), new Vector2(width, height));
        DrawLayers(device, screen.Canvas, width, height);
        for (var i = 0; i < screenMaterials.Count - 1; i++)
            screen.Apply(screenMaterials[i], whole, view);
        screen.DrawThrough(screenMaterials[^1], canvas, whole, view);
    }

    private void DrawLayers(GraphicsDevice device, SKCanvas canvas, int width, int height)
    {
        // Clearing a whole window takes a software renderer a good while, so it is left out when the picture will cover it.
        var image = NearestScreenImage();
        if (image is not { Magnification: { X: >= 1, Y: >= 1 } })
            canvas.Clear(SKColors.Black);
        image?.Draw(device, this, canvas, new Vector2(width, height));
        device.Painter.Begin(canvas, width, height);
        foreach (var overlay in Overlays)
            overlay.Draw(canvas, device.Painter);
    }

    /// <summary>Cameras' pictures are opaque, so only the nearest is worth rendering.</summary>
    private ScreenImage? NearestScreenImage()
    {
        ScreenImage? nearest = null;
        foreach (var image in ScreenImages)
        {
            if (image.camera.IsActiveAndEnabled && (nearest is null || image.Transform.Position.Z <= nearest.Transform.Position.Z))
                nearest = image;
        }
        return nearest;
    }
}
