namespace Quillpine.Engine.Graphics;

/// <summary>The colour fringes towards the picture's edges.</summary>
public sealed class ChromaticAberrationSettings
{
    public float intensity;
}
