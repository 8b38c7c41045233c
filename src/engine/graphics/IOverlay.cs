using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>Something drawn over the cameras' pictures at the window's resolution: the interface.</summary>
internal interface IOverlay
{
    /// <summary>The canvas is clipped to the window's 16:9 area and starts at its top left; the painter has its size.</summary>
    void Draw(SKCanvas canvas, Painter painter);
}
