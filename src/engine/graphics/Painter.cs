/*
 * Draws on whichever canvas Begin was last given, which must happen before any other drawing call.
 * Plain sprites go straight from an atlas page or their sheet, while those whose material has a
 * shader are filled through it in sprite pixels. All paths share one paint, which Prepare sets up
 * afresh, so its result holds only until the next Prepare.
 */
using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>Draws sprites, with their tint and material, on a Skia canvas (pixels, y down).</summary>
public sealed class Painter : IDisposable
{
    internal static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private const int MostTints = 256;

    private readonly SpriteAtlas atlas;
    private readonly SKPaint paint = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];

    internal Painter(SpriteAtlas atlas) => this.atlas = atlas;

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Width of the area being drawn, in pixels.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    internal static SKColor ToSkia(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>Draws a part of a sprite, given in its own pixels with y down, into <paramref name="destination"/>.</summary>
    internal void DrawSprite(Sprite sprite, SKRect source, SKRect destination, Color color, Material? material = null)
    {
        if (material?.shader is null)
        {
            // From the atlas if it can be, for Skia joins draws from one picture into one call.
            var image = atlas.TryLocate(sprite, out var page, out var whole) ? page.Image : sprite.Sheet.Image;
            // Moves the source from the sprite's own pixels to its place within the chosen image.
            source.Offset(whole.Location);
            Canvas.DrawImage(image, source, destination, Sharp, Prepare(color, material, null));
            return;
        }

        // Maps source onto destination while the shader still sees sprite pixels. With a source
        // starting at x 8, 16 wide, and a destination at 100, 32 wide, the scale is 2 and sprite
        // pixel 16 lands at 116.
        Canvas.Save();
        Canvas.Translate(destination.Left, destination.Top);
        Canvas.Scale(destination.Width / source.Width, destination.Height / source.Height);
        Canvas.Translate(-source.Left, -source.Top);
        Fill(source, sprite, sprite.Clamped, color, material);
        Canvas.Restore();
    }

    /// <summary>Fills an area with copies of a sprite, one of which starts at the canvas's origin.</summary>
    internal void DrawTiled(Sprite sprite, SKRect area, Color color, Material? material = null) =>
        Fill(area, sprite, sprite.Repeated, color, material);

    /// <summary>
    /// The atlas is left alone, since it was handed in from outside.
    /// </summary>
    public void Dispose()
    {
        paint.Dispose();
        ForgetTints();
    }

    internal void Begin(SKCanvas canvas, int width, int height) => (Canvas, Width, Height) = (canvas, width, height);

    internal void DrawAtlas(SKImage page, SKRect[] sources, SKRotationScaleMatrix[] places, SKColor[]? colors, BlendMode blend)
    {
        // Prepare clears the tint and shader left by the last draw and sets normal blending, so
        // the blend mode has to be set after it.
        Prepare(Color.White, null, null).BlendMode = ToSkia(blend);
        Canvas.DrawAtlas(page, sources, places, colors!, SKBlendMode.Modulate, Sharp, paint);
    }

    /// <summary>
    /// Adding a half rounds to the nearest byte: 0.5 gives 128, and 1 gives 255.5, which is cut to
    /// 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp(channel, 0, 1) * byte.MaxValue + 0.5f);

    private static SKBlendMode ToSkia(BlendMode blend) => blend switch
    {
        BlendMode.Additive => SKBlendMode.Plus,
        BlendMode.Screen => SKBlendMode.Screen,
        _ => SKBlendMode.SrcOver,
    };

    private void Fill(SKRect area, Sprite sprite, SKShader pixels, Color color, Material? material)
    {
        if (material?.shader is null)
        {
            Canvas.DrawRect(area, Prepare(color, material, pixels));
            return;
        }
        using var shaded = material.Bind(pixels.Handle, sprite.Size, sprite.Size);
        // The pixels reach the canvas through the bound shader, so the paint gets none of its own,
        // only tint, opacity and blend mode.
        shaded.Fill(Canvas, area, Prepare(color, material, null));
    }

    private SKPaint Prepare(Color color, Material? material, SKShader? shader)
    {
        var tint = ToSkia(color);
        // Opacity travels in the paint's colour and the tint in a filter at full alpha, so a
        // sprite that fades keeps using one cached filter.
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        paint.ColorFilter = Tint(tint.WithAlpha(byte.MaxValue));
        paint.BlendMode = ToSkia(material?.blend ?? BlendMode.Normal);
        paint.Shader = shader;
        return paint;
    }

    private SKColorFilter? Tint(SKColor color)
    {
        // White would multiply by one, so it needs no filter.
        if (color == SKColors.White)
            return null;
        if (!tints.TryGetValue((uint)color, out var filter))
        {
            // When full, the whole cache is dropped and refilled as tints are asked for again,
            // which bounds it without tracking use.
            if (tints.Count == MostTints)
                ForgetTints();
            tints[(uint)color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
