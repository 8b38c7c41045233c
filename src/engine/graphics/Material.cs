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

    /// <summary>Further pictures that the shader reads, laid over the main one pixel for pixel, and repeated where that is.</summary>
    public Dictionary<string, Sprite> textures = [];

    // Shaders get a clock that wraps, for their floats are too short to animate smoothly after hours.
    private const float ClockPeriod = 200 * MathF.Tau;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    /// <summary>A parameter that the shader doesn't declare is kept, and ignored.</summary>
    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>The shader with its present values. A picture that isn't among the textures is the second, or the main one.</summary>
    internal ShaderHandle Bind(nint main, Vector2 size, Vector2 view, nint second = 0)
    {
        Span<float> uniforms = stackalloc float[shader!.FloatCount];
        var free = uniforms;
        foreach (var name in shader.Parameters)
        {
            if (Shader.IsVector(name))
                (name == "_Size" ? size : view).CopyTo(free);
            else
                free[0] = name == "_Time" ? Time.RealNow % ClockPeriod : GetFloat(name);
            free = free[Shader.FloatsIn(name)..];
        }

        Span<nint> children = stackalloc nint[shader.Pictures.Length];
        for (var i = 0; i < children.Length; i++)
        {
            // They repeat, so as to stay in step with a sprite that is tiled.
            var name = shader.Pictures[i];
            children[i] = textures.GetValueOrDefault(name)?.Repeated.Handle ?? (name == "_MainTex" || second == 0 ? main : second);
        }
        return ShaderHandle.Of(shader.Effect, uniforms, children);
    }
}
