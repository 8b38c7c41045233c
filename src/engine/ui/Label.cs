using Quillpine.Engine.Graphics;
using Quillpine.Engine.Text;
using SkiaSharp;

namespace Quillpine.Engine.UI;

/// <summary>A text in a rectangle, drawn at the window's resolution. It may hold colour tags (see <see cref="Markup"/>).</summary>
public sealed class Label : Graphic
{
    public string text = "";

    /// <summary>Unless one is given, the label follows <see cref="Typography.Font"/>.</summary>
    public Font? font;

    public float fontSize = 7;

    /// <summary>Above 0, a text that overflows its box is set smaller, down to this size.</summary>
    public float minFontSize;

    public float lineSpacing = 2;
    public float wordSpacing;
    public Anchor align;
    public bool wrap = true;

    /// <summary>How far punctuation may hang out of the box when its lines are broken by hand.</summary>
    public float rightMargin;

    /// <summary>The page to show, counted from 1, a page being as many lines as the box holds. 0 shows every line.</summary>
    public int page;

    /// <summary>A rim that keeps the text legible over a picture.</summary>
    public Color? outline;

    private const float ShrinkStep = 0.25f;
    private const float OutlineWidth = Glyph.Em / 4;

    private readonly SKPaint paint = new() { StrokeWidth = OutlineWidth, StrokeJoin = SKStrokeJoin.Round };
    private (string Text, TextStyle Style, Vector2 Box, bool Wrap, float MinSize) laidOut;
    private (TextLayout Layout, int Page, int Visible, Anchor Align) shapedFrom;
    private TextLayout? layout;
    private ShapedText? shaped;

    /// <summary>How many characters show. The others keep their places, so a text can be typed out without its words jumping.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public TextStyle Style => new(font ?? Typography.Current.Font, fontSize, lineSpacing, wordSpacing);

    public TextLayout Layout
    {
        get
        {
            var wanted = (text, Style, Placement.Of(Transform).Size, wrap, minFontSize);
            if (layout is null || wanted != laidOut)
            {
                laidOut = wanted;
                layout = LayOut(laidOut.Style, laidOut.Box);
            }

            return layout;
        }
    }

    public int PageCount => Layout.PageCount;
    public int LineCount => Layout.Lines.Count;

    /// <summary>The width that the text takes without wrapping.</summary>
    public float PreferredWidth => MeasureWidth(text);

    /// <summary>The height that the text takes at the box's present width.</summary>
    public float PreferredHeight => Layout.Height;

    /// <summary>Whether some of the text stands outside its box. Further pages of a paged label don't count.</summary>
    public bool Overflows => Layout.IsTooWide || (page == 0 && Layout.IsTooTall);

    public float MeasureWidth(string sample) => new TextLayout(sample, Style, Vector2.Zero, wrap: false).Width;

    /// <summary>Sizes the box to the text, rounded up to even numbers so that a centred box stays on whole units.</summary>
    public void FitToText(float maxWidth = float.PositiveInfinity)
    {
        var fitted = new TextLayout(text, Style, new Vector2(maxWidth, 0), wrap);
        RectTransform.Width = RoundUpToEven(fitted.Width);
        RectTransform.Height = RoundUpToEven(fitted.Height);
    }

    internal override void Draw(SKCanvas canvas, Painter painter, SKRect area, Color shown)
    {
        var point = align.Point();
        var wanted = (Layout, page, VisibleCharacters, align);
        if (shaped is null || wanted != shapedFrom)
        {
            shapedFrom = wanted;
            shaped?.Dispose();
            shaped = new ShapedText(shapedFrom.Layout, page, VisibleCharacters, point.X);
        }

        var origin = new Vector2(area.Left + area.Width * point.X, area.Top + (area.Height - shaped.Height) * (1 - point.Y));
        paint.IsAntialias = laidOut.Style.Font is not PixelFont;
        if (outline is { } rim)
        {
            paint.IsStroke = true;
            shaped.Draw(canvas, paint, origin, Painter.ToSkia(rim with { A = rim.A * shown.A }), useTagColors: false);
        }

        paint.IsStroke = false;
        shaped.Draw(canvas, paint, origin, Painter.ToSkia(shown), useTagColors: true);
    }

    protected override void OnDestroy()
    {
        shaped?.Dispose();
        paint.Dispose();
    }

    private static float RoundUpToEven(float length) => MathF.Ceiling(length / 2) * 2;

    private TextLayout LayOut(TextStyle style, Vector2 box)
    {
        var result = new TextLayout(text, style, box, wrap);
        while (minFontSize > 0 && style.Size - ShrinkStep >= minFontSize && (result.IsTooWide || result.IsTooTall))
        {
            var size = style.Size - ShrinkStep;
            style = style with { Size = size, LineSpacing = lineSpacing * size / fontSize };
            result = new TextLayout(text, style, box, wrap);
        }

        return result;
    }
}
