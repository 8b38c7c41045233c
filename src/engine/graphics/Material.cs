using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>
/// A shader with values for its float parameters, shared by all that are drawn with it. The shader works in the pixels of what is being
/// drawn (y down) and may declare <c>_MainTex</c> (those pixels), <c>_Size</c>, <c>_View</c> (the size that is seen) and <c>_Time</c>.
/// </summary>
public sealed class Material : Asset
{
    public Shader? shader;
    public BlendMode blend;
    public Dictionary<string, float> floats = [];

    /// <summary>Further pictures that the shader reads, laid over the main one pixel for pixel.</summary>
    public Dictionary<string, Sprite> textures = [];

    // Shaders get a clock that wraps, for their floats are too short to animate smoothly after hours.
    private const float ClockPeriod = 200 * MathF.Tau;

    private SKRuntimeEffectUniforms? uniforms;
    private SKRuntimeEffectChildren? children;
    private SKShader? bound;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    /// <summary>A parameter that the shader doesn't declare is kept, and ignored.</summary>
    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>The shader with its present values. It is valid until the next call or <see cref="Unbind"/>.</summary>
    internal SKShader Bind(SKShader main, Vector2 size, Vector2 view, SKShader? second = null)
    {
        var effect = shader!.Effect;
        uniforms ??= new SKRuntimeEffectUniforms(effect);
        children ??= new SKRuntimeEffectChildren(effect);
        for (var i = 0; i < effect.Uniforms.Count; i++)
        {
            var name = effect.Uniforms[i];
            uniforms[name] = name switch
            {
                "_Size" => new SKPoint(size.X, size.Y),
                "_View" => new SKPoint(view.X, view.Y),
                "_Time" => Time.RealNow % ClockPeriod,
                _ => (SKRuntimeEffectUniform)GetFloat(name),
            };
        }
        for (var i = 0; i < effect.Children.Count; i++)
        {
            var name = effect.Children[i];
            children[name] = name == "_MainTex" ? main : textures.GetValueOrDefault(name)?.Clamped ?? second ?? main;
        }

        Unbind();
        return bound = effect.ToShader(uniforms, children);
    }

    internal void Unbind()
    {
        bound?.Dispose();
        bound = null;
    }
}
