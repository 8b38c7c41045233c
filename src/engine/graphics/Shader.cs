using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>A compiled <c>content/shaders/NAME.sksl</c>. See <see cref="Material"/> for what it may declare.</summary>
public sealed class Shader : INamedContent<Shader>, IDisposable
{
    private Shader(SKRuntimeEffect effect) => Effect = effect;

    internal SKRuntimeEffect Effect { get; }

    public static Shader Load(ContentStore content, string name)
    {
        content.Locate("shader", "shaders", name, ".sksl");
        var effect = SKRuntimeEffect.CreateShader(content.ReadText($"shaders/{name}.sksl"), out var errors);
        return new Shader(effect ?? throw new ContentException(errors.Split('\n')[0], $"shaders/{name}.sksl"));
    }

    public void Dispose() => Effect.Dispose();
}
