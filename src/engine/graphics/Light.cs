using System.Collections.Concurrent;

namespace Quillpine.Engine.Graphics;

/// <summary>A round pool of light that brightens whatever is behind it. The object's scale squashes it.</summary>
public sealed class Light : Renderer, IHasColor
{
    public Color color = new(1, 0.75f, 0.4f);

    /// <summary>From 0 (dark) to 2 (the middle takes the light's full colour).</summary>
    public float intensity = 1;

    public int radius = 32;

    private const float FullIntensity = 2;
    private const int Shades = 14;
    private static readonly int[] Dither = [0, 2, 3, 1];
    private static readonly ConcurrentDictionary<int, Sprite> Pools = new();
    private static readonly Material Brighten = new() { blend = BlendMode.Screen };

    public Color Color
    {
        get => color;
        set => color = value;
    }

    public override void Draw(SpriteBatch batch)
    {
        var shown = color.WithAlpha(color.A * intensity / FullIntensity);
        batch.Draw(Pools.GetOrAdd(Math.Max(radius, 1), PaintPool), Transform.Position2D, shown, Transform.Scale.XY, material: Brighten);
    }

    /// <summary>The light falls off in dithered steps, to suit the pixel art around it.</summary>
    private static Sprite PaintPool(int radius)
    {
        var image = new PixelImage(radius * 2, radius * 2);
        Array.Fill(image.Pixels, byte.MaxValue);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var nearness = Maths.Clamp01(1 - (new Vector2(x + 0.5f - radius, y + 0.5f - radius).Length() / radius));
                var shade = MathF.Floor((nearness * nearness * Shades) + (Dither[(y % 2 * 2) + (x % 2)] / (float)Dither.Length));
                image.Pixels[((((y * image.Width) + x) + 1) * PixelImage.BytesPerPixel) - 1] = (byte)(shade / Shades * byte.MaxValue);
            }
        }
        return Sprite.From(image, $"light {radius}");
    }
}
