using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>
/// Draws sprites in world space for one camera, snapped to pixels and in the order given. Runs of plain sprites go out in one call.
/// </summary>
public sealed class SpriteBatch
{
    private const int Capacity = 128;

    private readonly SpriteAtlas atlas;
    private readonly Painter painter;
    private readonly Quads pending = new(Capacity);

    // Skia takes the number of quads from the length of its arrays, so there is one set for each length met.
    private readonly Quads?[] quadsByCount = new Quads?[Capacity + 1];
    private int count;
    private bool isTinted;
    private SpriteAtlas.Page? page;
    private BlendMode blend;
    private Vector2 topLeft;
    private SKRect visible;

    internal SpriteBatch(SpriteAtlas atlas, Painter painter) => (this.atlas, this.painter) = (atlas, painter);

    /// <summary>Draws a sprite with its pivot at <paramref name="position"/>. A negative scale mirrors it.</summary>
    public void Draw(Sprite sprite, Vector2 position, Color color, Vector2 scale, float degrees = 0, Material? material = null)
    {
        var pivot = PivotPixel(sprite, sprite.Size);
        var at = ToCanvas(position);
        if (color.A <= 0 || !IsVisible(at, pivot, sprite.Size, scale, degrees))
            return;
        if (scale.X != scale.Y || material?.shader is not null || !atlas.TryLocate(sprite, out var spritePage, out var source))
        {
            BeginLoose(at, pivot, scale, degrees);
            var whole = SKRect.Create(sprite.Width, sprite.Height);
            painter.DrawSprite(sprite, whole, whole, color, material);
            painter.Canvas.Restore();
            return;
        }

        var spriteBlend = material?.blend ?? BlendMode.Normal;
        if (spritePage != page || spriteBlend != blend || count == Capacity)
        {
            Flush();
            (page, blend) = (spritePage, spriteBlend);
        }

        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(-degrees));
        (sin, cos) = (sin * scale.X, cos * scale.X);
        var place = new SKRotationScaleMatrix(cos, sin, at.X - cos * pivot.X + sin * pivot.Y, at.Y - sin * pivot.X - cos * pivot.Y);
        if (sin == 0 && !TrimToVisible(ref source, ref place))
            return;
        pending.Sources[count] = source;
        pending.Places[count] = place;
        pending.Tints[count] = Painter.ToSkia(color);
        isTinted |= pending.Tints[count++] != SKColors.White;
    }

    /// <summary>Fills a rectangle of <paramref name="size"/> with copies of the sprite, starting at its top left corner.</summary>
    public void DrawTiled(Sprite sprite, Vector2 size, Vector2 position, Color color, Vector2 scale, float degrees, Material? material)
    {
        var pivot = PivotPixel(sprite, size);
        var at = ToCanvas(position);
        if (color.A > 0 && IsVisible(at, pivot, size, scale, degrees))
        {
            BeginLoose(at, pivot, scale, degrees);
            painter.DrawTiled(sprite, SKRect.Create(size.X, size.Y), color, material);
            painter.Canvas.Restore();
        }
    }

    /// <summary>Starts on the painter's canvas, whose top left corner lies at the world point <paramref name="corner"/>.</summary>
    internal void Begin(Vector2 corner, SKRect region) => (topLeft, visible) = (corner, region);

    internal void Flush()
    {
        if (count == 0)
            return;
        var quads = quadsByCount[count] ??= new Quads(count);
        Array.Copy(pending.Sources, quads.Sources, count);
        Array.Copy(pending.Places, quads.Places, count);
        Array.Copy(pending.Tints, quads.Tints, count);
        painter.DrawAtlas(page!.Image, quads.Sources, quads.Places, isTinted ? quads.Tints : null, blend);
        (count, isTinted) = (0, false);
    }

    /// <summary>The pivot in whole pixels from the top left corner, so that a sprite of odd size still lands on the grid.</summary>
    private static Vector2 PivotPixel(Sprite sprite, Vector2 size) =>
        new(MathF.Floor(sprite.Pivot.X * size.X), size.Y - MathF.Floor(sprite.Pivot.Y * size.Y));

    private Vector2 ToCanvas(Vector2 position)
    {
        position = PixelGrid.Snap(position);
        return new Vector2(position.X - topLeft.X, topLeft.Y - position.Y);
    }

    private bool IsVisible(Vector2 at, Vector2 pivot, Vector2 size, Vector2 scale, float degrees)
    {
        var reach = Vector2.Max(Vector2.Abs(pivot), Vector2.Abs(size - pivot)) * Vector2.Abs(scale);
        if (degrees != 0)
            reach = new Vector2(reach.Length());
        return visible.IntersectsWith(new SKRect(at.X - reach.X, at.Y - reach.Y, at.X + reach.X, at.Y + reach.Y));
    }

    /// <summary>
    /// Cuts an upright quad down to what is visible, keeping each pixel where it was. A quad that crosses the edge of the picture
    /// would otherwise have its triangles clipped by the driver, and a software renderer then takes its slow path for the whole batch.
    /// </summary>
    private bool TrimToVisible(ref SKRect source, ref SKRotationScaleMatrix place)
    {
        if (place.SCos == 0)
            return false;
        var (left, right) = Inside(place.TX, place.SCos, source.Width, visible.Left, visible.Right);
        var (top, bottom) = Inside(place.TY, place.SCos, source.Height, visible.Top, visible.Bottom);
        if (left >= right || top >= bottom)
            return false;

        (place.TX, place.TY) = (place.TX + (place.SCos * left), place.TY + (place.SCos * top));
        source = new SKRect(source.Left + left, source.Top + top, source.Left + right, source.Top + bottom);
        return true;
    }

    /// <summary>The part of <c>[0, length]</c> that <c>start + scale * t</c> maps into <c>[low, high]</c>.</summary>
    private static (float From, float To) Inside(float start, float scale, float length, float low, float high)
    {
        var (from, to) = ((low - start) / scale, (high - start) / scale);
        if (scale < 0)
            (from, to) = (to, from);
        return (MathF.Max(0, from), MathF.Min(length, to));
    }

    /// <summary>Puts the canvas into the space of a sprite that can't join the batch; the caller restores it.</summary>
    private void BeginLoose(Vector2 at, Vector2 pivot, Vector2 scale, float degrees)
    {
        Flush();
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(-degrees);
        canvas.Scale(scale.X, scale.Y);
        canvas.Translate(-pivot.X, -pivot.Y);
    }

    private sealed class Quads(int count)
    {
        public SKRect[] Sources { get; } = new SKRect[count];
        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[count];
        public SKColor[] Tints { get; } = new SKColor[count];
    }
}
