using Quillpine.Engine.Graphics;
using SkiaSharp;

namespace Quillpine.Engine.Cameras;

/// <summary>
/// Shows a camera's picture under the interface. At scale 1 the whole picture fills the screen; a larger scale shows its middle.
/// Of several that are enabled, the one with the smallest z is seen.
/// </summary>
public sealed class ScreenImage : Component
{
    public Camera camera = null!;

    internal Vector2 Magnification => Transform.LocalScale.XY;

    /// <summary>The world point under a point of the screen, given from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 ViewportToWorld(Vector2 point) => camera.Center + ((point - new Vector2(0.5f)) * camera.size / Magnification);

    internal void Draw(GraphicsDevice device, RenderSystem system, SKCanvas canvas, Vector2 screenSize)
    {
        var size = screenSize * Magnification;
        var corner = (screenSize - size) / 2;
        camera.RenderForScreen(device, system).CopyTo(canvas, SKRect.Create(corner.X, corner.Y, size.X, size.Y));
    }

    protected override void OnEnable()
    {
        camera.ShownBy = this;
        World.Current.System<RenderSystem>().ScreenImages.Add(this);
    }

    protected override void OnDisable() => World.Current.System<RenderSystem>().ScreenImages.Remove(this);
}
