namespace Quillpine.Engine.Text;

/// <summary>A source of glyphs.</summary>
public abstract class Font : Asset
{
    /// <summary>Whether the font draws the character itself, without borrowing it from another one.</summary>
    public abstract bool Has(int codePoint);

    internal abstract Glyph GlyphOf(int codePoint);

    /// <summary>The size that is really drawn when <paramref name="size"/> is asked for.</summary>
    internal virtual float Snap(float size) => size;
}
