/*
 * Walks the canvas's object tree depth first, drawing each object's graphic before its active
 * children, so later siblings cover earlier ones. The internal Draw sets onWholeUnits and toPixels
 * before the recursion starts, because MatrixOf reads both for each object. Enabling and disabling
 * the component enters it in CanvasSystem and takes it out, and that system calls Draw.
 */
using Quillpine.Engine.Graphics;
using SkiaSharp;

namespace Quillpine.Engine.UI;

/// <summary>
/// The root of an interface: 256 × 144 units over the 16:9 area. Its objects are drawn in order, parents before children.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>A canvas with a higher order lies in front.</summary>
    public int order;

    /// <summary>While this material's <see cref="PixelPerfectParameter"/> is on, objects keep to whole units.</summary>
    public Material? material;

    public const string PixelPerfectParameter = "_IsPixelPerfect";

    public static readonly Vector2 Size = new(256, 144);

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private bool onWholeUnits;
    private Matrix3x2 toPixels;

    protected override void OnEnable() => CanvasSystem.Current.Add(this);

    protected override void OnDisable() => CanvasSystem.Current.Remove(this);

    internal void Draw(SKCanvas canvas, Painter painter)
    {
        onWholeUnits = material is not null && material.GetFloat(PixelPerfectParameter) != 0;
        // Scales and turns y over: on a 1024 × 576 painter, canvas point (0, 0) lands on pixel (0,
        // 576), the bottom left.
        toPixels = Matrix3x2.CreateScale(painter.Width / Size.X, -painter.Height / Size.Y) * Matrix3x2.CreateTranslation(0, painter.Height);
        Draw(canvas, painter, Transform, Placement.Root, 1);
    }

    private void Draw(SKCanvas canvas, Painter painter, Transform node, Placement placement, float alpha)
    {
        alpha *= node.SceneObject.GetComponent<CanvasGroup>()?.alpha ?? 1;
        if (alpha <= 0)
            return;

        var area = SKRect.Create(placement.Min.X, -placement.Min.Y - placement.Size.Y, placement.Size.X, placement.Size.Y);
        if (node.SceneObject.GetComponent<Graphic>() is { enabled: true, Alpha: > 0 } graphic)
        {
            var shown = graphic.color * graphic.Tint;
            canvas.Save();
            canvas.Concat(MatrixOf(placement));
            graphic.Draw(canvas, painter, area, shown with { A = shown.A * alpha });
            canvas.Restore();
        }

        var masks = node.SceneObject.GetComponent<Mask>() is { enabled: true };
        if (masks)
        {
            canvas.Save();
            // Set after the object's own graphic, so only the children are cut. MapRect gives an
            // upright bounding box, so a rotated mask cuts to that box.
            canvas.ClipRect(MatrixOf(placement).MapRect(area));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.SceneObject.ActiveSelf)
                Draw(canvas, painter, child, placement.Place(child), alpha);
        }

        if (masks)
            canvas.Restore();
    }

    private SKMatrix MatrixOf(Placement placement)
    {
        var toCanvas = placement.ToCanvas;
        // Rounds a copy. Children are placed from the unrounded placement, so rounding doesn't add
        // up with depth.
        if (onWholeUnits)
            toCanvas.Translation = Vector2.Round(toCanvas.Translation, MidpointRounding.AwayFromZero);

        // Row vectors apply these from left to right; Skia uses column vectors, hence the swapped
        // M12 and M21 below.
        var m = FlipY * toCanvas * toPixels;
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }
}
