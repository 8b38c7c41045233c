namespace Quillpine.Engine.Graphics;

/// <summary>The one rounding rule of sprites and cameras. Halves always go up, so that steady motion gives steady steps.</summary>
public static class PixelGrid
{
    public static float Snap(float value) => MathF.Floor(value + 0.5f);

    public static Vector2 Snap(Vector2 point) => new(Snap(point.X), Snap(point.Y));
}
