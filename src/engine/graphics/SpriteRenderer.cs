/*
 * Turns the object's transform and these fields into at most one batch call per draw. A zero size
 * goes to Draw, which can join a run of sprites; any other goes to DrawTiled, which flushes that
 * run before drawing.
 */
namespace Quillpine.Engine.Graphics;

/// <summary>Shows a sprite at its object's place.</summary>
public sealed class SpriteRenderer : Renderer, IHasColor, ISpriteHolder
{
    public Sprite? sprite;
    public Color color = Color.White;
    public bool flipX;
    public bool flipY;
    public Material? material;

    /// <summary>When set, the sprite is repeated to fill this size; 0 on an axis keeps the sprite's own.</summary>
    public Vector2 size;

    Sprite? ISpriteHolder.Sprite
    {
        get => sprite;
        set => sprite = value;
    }

    public Color Color
    {
        get => color;
        set => color = value;
    }

    public float Alpha
    {
        get => color.A;
        set => color = color.WithAlpha(value);
    }

    public override void Draw(SpriteBatch batch)
    {
        if (sprite is null)
            return;
        // Negating the scale mirrors the sprite about its pivot, so an off-centre pivot shifts the
        // picture.
        var scale = Transform.Scale.XY * new Vector2(flipX ? -1 : 1, flipY ? -1 : 1);
        if (size == Vector2.Zero)
        {
            batch.Draw(sprite, Transform.Position2D, color, scale, Transform.Rotation, material);
            return;
        }
        // Size (40, 0) on a 16 x 8 sprite fills 40 x 8; a negative axis falls back likewise.
        var filled = new Vector2(size.X > 0 ? size.X : sprite.Width, size.Y > 0 ? size.Y : sprite.Height);
        batch.DrawTiled(sprite, filled, Transform.Position2D, color, scale, Transform.Rotation, material);
    }
}
