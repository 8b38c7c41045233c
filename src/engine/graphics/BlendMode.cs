namespace Quillpine.Engine.Graphics;

/// <summary>How a material's pixels combine with what is already drawn.</summary>
public enum BlendMode
{
    Normal,

    /// <summary>Adds, for sparks and beams.</summary>
    Additive,

    /// <summary>Brightens without burning out, for lamplight.</summary>
    Screen,
}
