using Quillpine.Engine.Graphics;
using SkiaSharp;

namespace Quillpine.Engine.Cameras;

/// <summary>
/// Renders the world around its object, one pixel to the unit. It works only while a <see cref="ScreenImage"/> shows it, or once for
/// each <see cref="RequestRender"/>.
/// </summary>
public sealed class Camera : Component
{
    public Vector2 size = new(480, 270);
    public Color background = Color.Black;
    public LayerMask layers = LayerMask.All;

    /// <summary>Pixels drawn beyond what is seen, for the effects that look sideways.</summary>
    private const float Margin = 8;

    private RenderTarget? rendered;
    private Vector2? requestedSize;

    /// <summary>Raised after a requested render, while <see cref="ReadPixels"/> can be called.</summary>
    public event Action? Rendered;

    /// <summary>How much of the world the player sees, which is less than <see cref="size"/> when the picture is magnified.</summary>
    public Vector2 ViewSize => size / (ShownBy?.Magnification ?? Vector2.One);

    /// <summary>The world point in the middle of the picture, on the pixel grid.</summary>
    public Vector2 Center => PixelGrid.Snap(Transform.Position2D);

    internal bool IsRenderRequested => requestedSize is not null;
    internal ScreenImage? ShownBy { get; set; }

    /// <summary>Asks for a render without effects at the end of this tick, whether or not anything is shown.</summary>
    /// <param name="middle">How much of the picture will be read, if not all of it.</param>
    public void RequestRender(Vector2? middle = null) => requestedSize = middle ?? size;

    /// <summary>The middle of the picture that has just been rendered.</summary>
    public PixelImage ReadPixels(int width, int height) => rendered is { } picture
        ? picture.Read((picture.Width - width) / 2, (picture.Height - height) / 2, width, height)
        : throw new InvalidOperationException($"Pixels can be read only during {nameof(Rendered)}.");

    internal void RenderOnRequest(GraphicsDevice device, RenderSystem system)
    {
        var region = Middle(requestedSize!.Value);
        requestedSize = null;
        try
        {
            rendered = Render(device, system, region, withEffects: false);
            Rendered?.Invoke();
        }
        finally
        {
            rendered = null;
        }
    }

    /// <summary>Renders the part of the picture that is seen, and no more: at rest that is less than half of it.</summary>
    internal RenderTarget RenderForScreen(GraphicsDevice device, RenderSystem system)
    {
        var region = Middle(ViewSize + new Vector2(2 * Margin));
        var picture = Render(device, system, region, withEffects: true);
        GetComponent<PostProcessVolume>()?.Apply(device, picture, region, ViewSize);
        system.ApplyEffects(EffectScope.Stage, picture, region, ViewSize);
        return picture;
    }

    protected override void OnEnable() => World.Current.System<RenderSystem>().Cameras.Add(this);

    protected override void OnDisable() => World.Current.System<RenderSystem>().Cameras.Remove(this);

    /// <summary>The whole pixels that cover an area of that size in the middle of the picture.</summary>
    private SKRect Middle(Vector2 area)
    {
        var outside = Vector2.Max(Vector2.Zero, (size - area) / 2);
        return SKRect.Inflate(SKRect.Create(size.X, size.Y), -MathF.Floor(outside.X), -MathF.Floor(outside.Y));
    }

    private RenderTarget Render(GraphicsDevice device, RenderSystem system, SKRect region, bool withEffects)
    {
        var picture = device.Target((int)size.X, (int)size.Y);
        var center = Center;
        device.Batch.Begin(center + new Vector2(-(picture.Width / 2), picture.Height / 2), region);
        picture.Canvas.Clear(Painter.ToSkia(background.WithAlpha(1)));

        using var parallax = World.Current.System<CameraSystem>().ShiftLayers(center);
        var entries = system.DrawList.Sorted();
        var backdrop = 0;
        while (withEffects && backdrop < entries.Length && entries[backdrop].Depth >= Renderer.BackdropDepth)
            backdrop++;
        if (backdrop > 0)
        {
            Draw(device, picture, region, entries[..backdrop]);
            system.ApplyEffects(EffectScope.Backdrop, picture, region, ViewSize);
        }
        Draw(device, picture, region, entries[backdrop..]);
        return picture;
    }

    private void Draw(GraphicsDevice device, RenderTarget picture, SKRect region, ReadOnlySpan<DrawList.Entry> entries)
    {
        var canvas = picture.Canvas;
        var saved = canvas.Save();
        try
        {
            canvas.ClipRect(region);
            device.Painter.Begin(canvas, picture.Width, picture.Height);
            foreach (var (renderer, _) in entries)
            {
                if (layers.Contains(renderer.SceneObject.Layer))
                    renderer.Draw(device.Batch);
            }
        }
        finally
        {
            device.Batch.Flush();
            canvas.RestoreToCount(saved);
        }
    }
}
