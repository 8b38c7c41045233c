namespace Quillpine.Engine.Text;

/// <summary>A source of glyphs.</summary>
public abstract class Font : Asset
{
    internal abstract Glyph GlyphOf(int codePoint);

    /// <summary>The size that is really drawn when <paramref name="size"/> is asked for.</summary>
    internal virtual float Snap(float size) => size;
}
