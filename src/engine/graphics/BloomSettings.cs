namespace Quillpine.Engine.Graphics;

/// <summary>The glow around bright things.</summary>
public sealed class BloomSettings
{
    /// <summary>The brightness that glows in full; glowing begins at half of it.</summary>
    public float threshold = 1;
    public float intensity;
}
