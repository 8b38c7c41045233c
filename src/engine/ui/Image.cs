using Quillpine.Engine.Graphics;
using SkiaSharp;

namespace Quillpine.Engine.UI;

/// <summary>
/// A sprite stretched over its rectangle, one pixel to the unit at its native size. A sprite with a border keeps its edges.
/// </summary>
public sealed class Image : Graphic, ISpriteHolder
{
    public Sprite? sprite;
    public Material? material;

    /// <summary>Fills the rectangle with the plain colour while there is no sprite. Otherwise such an image shows nothing.</summary>
    public bool solid;

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool preserveAspect;

    /// <summary>Repeats the sprite, or the middle and the edges of one with a border, in place of stretching it.</summary>
    public bool tiled;

    /// <summary>How much of the image shows, from the left.</summary>
    public float fillAmount = 1;

    Sprite? ISpriteHolder.Sprite
    {
        get => sprite;
        set => sprite = value;
    }

    /// <summary>A button's face, shown in place of <see cref="sprite"/>.</summary>
    internal Sprite? FaceSprite { get; set; }

    /// <summary>Sizes the rectangle to the sprite, or to nothing without one.</summary>
    public void SetNativeSize()
    {
        RectTransform.Width = sprite?.Width ?? 0;
        RectTransform.Height = sprite?.Height ?? 0;
    }

    internal override void Draw(SKCanvas canvas, Painter painter, SKRect area, Color shown)
    {
        if ((FaceSprite ?? sprite ?? (solid ? Sprite.White : null)) is not { } picture || area.Width <= 0 || area.Height <= 0)
            return;

        if (fillAmount < 1)
        {
            canvas.ClipRect(area with { Right = area.Left + area.Width * MathF.Max(0, fillAmount) });
        }

        if (preserveAspect)
            area = area.AspectFit(new SKSize(picture.Width, picture.Height));

        var border = picture.Border;
        for (var row = 0; row < 3; row++)
        {
            var down = Slice.Cut(row, picture.Height, border.W, border.Y, area.Top, area.Height);
            for (var column = 0; column < 3; column++)
                DrawSlice(painter, picture, Slice.Cut(column, picture.Width, border.X, border.Z, area.Left, area.Width), down, shown);
        }
    }

    private void DrawSlice(Painter painter, Sprite picture, Slice across, Slice down, Color shown)
    {
        var columns = across.Pieces(tiled);
        for (var row = 0; row < down.Pieces(tiled); row++)
        {
            var y = tiled ? down.Tile(row) : down;
            for (var column = 0; column < columns; column++)
            {
                var x = tiled ? across.Tile(column) : across;
                var source = SKRect.Create(x.From, y.From, x.Pixels, y.Pixels);
                painter.DrawSprite(picture, source, new SKRect(x.To, y.To, x.To + x.Length, y.To + y.Length), shown, material);
            }
        }
    }

    /// <summary>Along one axis: a stretch of the sprite's pixels and where it is drawn.</summary>
    private readonly record struct Slice(float From, float Pixels, float To, float Length)
    {
        public static Slice Cut(int third, float pixels, float head, float tail, float to, float length)
        {
            // A rectangle smaller than its borders squeezes them.
            var squeeze = head + tail > length ? length / (head + tail) : 1;
            return third switch
            {
                0 => new(0, head, to, head * squeeze),
                1 => new(head, pixels - head - tail, to + head * squeeze, length - (head + tail) * squeeze),
                _ => new(pixels - tail, tail, to + length - tail * squeeze, tail * squeeze),
            };
        }

        public int Pieces(bool tiled) => Pixels <= 0 || Length <= 0 ? 0 : tiled ? (int)MathF.Ceiling(Length / Pixels) : 1;

        public Slice Tile(int index)
        {
            var length = MathF.Min(Pixels, Length - index * Pixels);
            return new(From, length, To + index * Pixels, length);
        }
    }
}
