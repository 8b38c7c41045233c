using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>An off-screen picture that can be run through materials. It swaps between two surfaces to do so.</summary>
internal sealed class RenderTarget(Func<int, int, SKSurface> createSurface, int width, int height) : IDisposable
{
    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };
    private SKSurface front = createSurface(width, height);
    private SKSurface? back;

    public int Width => width;

    public int Height => height;

    public SKCanvas Canvas => front.Canvas;

    public PixelImage Read(int x, int y, int readWidth, int readHeight) => PixelTransfer.Read(front, x, y, readWidth, readHeight);

    /// <summary>Replaces a region of the picture by itself seen through the material; the rest becomes undefined.</summary>
    public void Apply(Material material, SKRect region, Vector2 view, ShaderHandle second = default)
    {
        back ??= createSurface(width, height);
        DrawThrough(material, back.Canvas, region, view, second);
        (front, back) = (back, front);
    }

    /// <summary>Fills <paramref name="region"/> of another canvas with the material, whose main texture is this picture.</summary>
    public void DrawThrough(Material material, SKCanvas canvas, SKRect region, Vector2 view, ShaderHandle second = default)
    {
        using var picture = AsShader();
        using var shaded = material.Bind(picture.Pointer, new Vector2(width, height), view, second.Pointer);
        shaded.Fill(canvas, region, paint);
    }

    public ShaderHandle AsShader() => ShaderHandle.Of(front);

    /// <summary>Copies the picture, scaled without smoothing, into <paramref name="destination"/>.</summary>
    public void CopyTo(SKCanvas canvas, SKRect destination)
    {
        canvas.Save();
        canvas.Translate(destination.Left, destination.Top);
        canvas.Scale(destination.Width / width, destination.Height / height);
        front.Draw(canvas, 0, 0, Painter.Sharp, paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        front.Dispose();
        back?.Dispose();
    }
}
