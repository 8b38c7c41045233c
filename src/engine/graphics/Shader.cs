/*
 * Compiles SkSL source and records the names of its uniforms and child pictures, so that values
 * can be passed as one flat run of floats. Load is the only way to get an instance, and it refuses
 * an effect whose uniform bytes disagree with the float count.
 */
using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>A compiled <c>content/shaders/NAME.sksl</c>. See <see cref="Material"/> for what it may declare.</summary>
public sealed class Shader : INamedContent<Shader>, IDisposable
{
    private Shader(SKRuntimeEffect effect)
    {
        (Effect, Parameters, Pictures) = (effect, [.. effect.Uniforms], [.. effect.Children]);
        FloatCount = Parameters.Sum(FloatsIn);
    }

    internal SKRuntimeEffect Effect { get; }
    internal string[] Parameters { get; }
    internal string[] Pictures { get; }
    internal int FloatCount { get; }

    public static Shader Load(ContentStore content, string name)
    {
        content.Locate("shader", "shaders", name, ".sksl");
        var path = $"shaders/{name}.sksl";
        var effect = SKRuntimeEffect.CreateShader(content.ReadText(path), out var errors);
        var shader = new Shader(effect ?? throw new ContentException(errors.Split('\n')[0], path));
        // _Size plus one float counts 3 floats, 12 bytes, and passes; a float4 counts as 1 but
        // takes 16 bytes, so it is refused.
        return shader.FloatCount * sizeof(float) == effect.UniformSize
            ? shader
            : throw new ContentException("_Size and _View must be float2, and every other parameter a float", path);
    }

    public void Dispose() => Effect.Dispose();

    internal static bool IsVector(string parameter) => parameter is "_Size" or "_View";

    internal static int FloatsIn(string parameter) => IsVector(parameter) ? 2 : 1;
}
