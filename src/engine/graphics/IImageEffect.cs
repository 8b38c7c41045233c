namespace Quillpine.Engine.Graphics;

/// <summary>A full-screen effect. Those of one scope are applied in the order of <see cref="RenderSystem.Effects"/>.</summary>
public interface IImageEffect
{
    EffectScope Scope { get; }

    /// <summary>Sets the material's parameters for this frame and returns it; null leaves the picture as it is.</summary>
    Material? PrepareMaterial();
}
