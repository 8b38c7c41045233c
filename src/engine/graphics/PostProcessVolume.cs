/*
 * Apply runs a camera's picture through the lens material, which takes the bloom as a second
 * picture. Glow makes that from the bright parts, shrunk and then blurred. The materials are
 * created in Awake, which must come before Apply.
 */
using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>Bloom and chromatic aberration for the camera on the same object.</summary>
public sealed class PostProcessVolume : Component
{
    public BloomSettings bloom = new();
    public ChromaticAberrationSettings chromaticAberration = new();

    /// <summary>The glow is worked out on a picture this many times smaller; the shaders count on it.</summary>
    private const int Reduction = 4;

    private Material extract = null!;
    private Material blur = null!;
    private Material lens = null!;

    internal void Apply(GraphicsDevice device, RenderTarget picture, SKRect region, Vector2 view)
    {
        // With both effects at zero or below, the picture is left untouched and no pass is spent.
        if (bloom.intensity <= 0 && chromaticAberration.intensity <= 0)
            return;
        lens.SetFloat("_Bloom", bloom.intensity);
        lens.SetFloat("_Chromatic", chromaticAberration.intensity);
        using var glow = bloom.intensity > 0 ? Glow(device, picture, region) : default;
        picture.Apply(lens, region, view, glow);
    }

    protected override void Awake() => (extract, blur, lens) = (Load("bloom-extract"), Load("bloom-blur"), Load("lens"));

    private static Material Load(string name) => new() { shader = World.Current.Content.Load<Shader>("camera/" + name) };

    private ShaderHandle Glow(GraphicsDevice device, RenderTarget picture, SKRect region)
    {
        // The device hands out one shared target per size, so the glow must be used before another
        // camera of that size draws its own.
        var glow = device.Target(picture.Width / Reduction, picture.Height / Reduction);
        // Rounds up to cover a partly filled last pixel: a right edge at 642 becomes 160.5, then
        // 161.
        var reduced = SKRectI.Ceiling(SKMatrix.CreateScale(1f / Reduction, 1f / Reduction).MapRect(region));
        extract.SetFloat("_Threshold", bloom.threshold);
        // Removes what the last user left, which the blur, running over the whole target, would
        // otherwise spread into the region.
        glow.Canvas.Clear(SKColors.Black);
        picture.DrawThrough(extract, glow.Canvas, reduced, Vector2.One);
        glow.Apply(blur, SKRect.Create(glow.Width, glow.Height), Vector2.One);
        return glow.AsShader();
    }
}
