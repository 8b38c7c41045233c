using Quillpine.Engine.Graphics;
using SkiaSharp;

namespace Quillpine.Engine.UI;

/// <summary>Something that is drawn in an interface object's rectangle.</summary>
public abstract class Graphic : Component, IHasColor
{
    public Color color = Color.White;

    /// <summary>Stops pointers from reaching what lies behind. Objects that handle pointer events always do.</summary>
    public bool raycastTarget;

    private RectTransform? rectTransform;

    public RectTransform RectTransform => rectTransform ??= RectTransform.Of(this);

    public float Alpha
    {
        get => color.A;
        set => color = color with { A = value };
    }

    Color IHasColor.Color
    {
        get => color;
        set => color = value;
    }

    /// <summary>A button's face, multiplied in so that it and a fade of <see cref="color"/> leave each other alone.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>Draws into <paramref name="area"/>, where y points down as it does everywhere in Skia.</summary>
    internal abstract void Draw(SKCanvas canvas, Painter painter, SKRect area, Color shown);
}
