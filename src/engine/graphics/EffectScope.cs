namespace Quillpine.Engine.Graphics;

/// <summary>How much of the frame an effect covers.</summary>
public enum EffectScope
{
    /// <summary>A camera's whole picture, at its own resolution.</summary>
    Stage,

    /// <summary>Only what lies at <see cref="Renderer.BackdropDepth"/> or beyond.</summary>
    Backdrop,

    /// <summary>Everything, the interface included, at the window's resolution.</summary>
    Screen,
}
