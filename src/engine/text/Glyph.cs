using SkiaSharp;

namespace Quillpine.Engine.Text;

/// <summary>One character of a font: an entry of an installed face, or a shape of whole pixels. Lengths are in ems.</summary>
internal readonly record struct Glyph(float Advance, SKFont? Face = null, ushort Id = 0, SKPath? Pixels = null)
{
    /// <summary>The size that faces are opened at and pixel shapes are built for; drawing scales from it.</summary>
    public const float Em = 64;

    public bool IsMissing => Face is not null && Id == 0;
}
