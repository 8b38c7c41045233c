using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>
/// The picture that the frames of a strip share. An open file keeps a decoder of some tens of kilobytes, and most sheets are needed
/// only for the moment in which they are copied to the atlas, so a sheet stays closed until it is drawn by itself.
/// </summary>
internal sealed class SpriteSheet(Func<SKImage> open, int width, int height)
{
    public int Width => width;
    public int Height => height;
    public SKImage Image => field ??= Open();

    /// <summary>A picture of the caller's own, to be disposed.</summary>
    public SKImage Open() => open();
}
