using System.Text;

namespace Quillpine.Engine.Text;

/// <summary>A text broken into lines and pages for one box. Indices count the characters of <see cref="Plain"/>.</summary>
public sealed class TextLayout
{
    /// <summary>The characters from <paramref name="Start"/> up to <paramref name="End"/>; trailing blanks have no width.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    // Keeps rounding errors from wrapping a text in a box that was sized to fit it.
    private const float Tolerance = 0.01f;

    private readonly List<uint?> colors = [];
    private readonly List<Line> lines = [];
    private readonly Glyph[] glyphs;
    private readonly Vector2 box;

    public TextLayout(string text, TextStyle style, Vector2 box, bool wrap = true)
    {
        this.box = box;
        Style = style with { Size = style.Font.Snap(style.Size) };
        Plain = Markup.Parse(text, colors);
        glyphs = new Glyph[Plain.Length];
        for (var i = 0; i < Plain.Length; i++)
        {
            if (Plain[i] != '\n' && Rune.TryGetRuneAt(Plain, i, out Rune rune))
                glyphs[i] = style.Font.GlyphOf(rune.Value);
        }

        for (var start = 0; start < Plain.Length;)
        {
            var end = EndOfLine(start, wrap ? box.X + Tolerance : float.PositiveInfinity);
            lines.Add(new Line(start, end, WidthOf(start, end)));
            Width = MathF.Max(Width, lines[^1].Width);
            start = end;
        }

        LinesPerPage = (int)Maths.Clamp((box.Y + Style.LineSpacing + Tolerance) / Style.LinePitch, 1, short.MaxValue);
    }

    public string Plain { get; }
    public TextStyle Style { get; }
    public IReadOnlyList<Line> Lines => lines;
    public float Width { get; }
    public float Height => Style.HeightOf(lines.Count);
    public int LinesPerPage { get; }
    public int PageCount => Math.Max(1, (lines.Count + LinesPerPage - 1) / LinesPerPage);
    public bool IsTooWide => Width > box.X + Tolerance;
    public bool IsTooTall => lines.Count > LinesPerPage;

    /// <summary>The characters that no font on this machine can draw.</summary>
    public string MissingCharacters => string.Concat(Plain.Where((_, index) => glyphs[index].IsMissing).Distinct());

    /// <summary>The first and last character on a page, counted from 1. An empty text gives (0, -1).</summary>
    public (int First, int Last) CharactersOn(int page)
    {
        (int first, int count) = LinesOn(page);
        return count == 0 ? (0, -1) : (lines[first].Start, lines[first + count - 1].End - 1);
    }

    /// <summary>The lines on a page, counted from 1; page 0 stands for the whole text.</summary>
    internal (int First, int Count) LinesOn(int page)
    {
        if (page <= 0)
            return (0, lines.Count);

        var first = (Math.Min(page, PageCount) - 1) * LinesPerPage;
        return (first, Math.Min(LinesPerPage, lines.Count - first));
    }

    internal Glyph GlyphAt(int index) => glyphs[index];

    internal uint? ColorAt(int index) => colors[index];

    internal float AdvanceAt(int index) => glyphs[index].Advance * Style.Size + (Plain[index] == ' ' ? Style.WordSpacing : 0);

    private int EndOfLine(int start, float limit)
    {
        var lastBreak = start;
        float width = 0;
        for (var i = start; i < Plain.Length; i++)
        {
            if (Plain[i] == '\n')
                return i + 1;

            if (i > start && LineBreaking.CanBreakBefore(Plain, i))
            {
                lastBreak = i;
            }

            var advance = AdvanceAt(i);
            width += advance;
            if (width > limit && advance > 0 && Plain[i] != ' ' && i > start)
            {
                // A word longer than the line is cut where it overflows.
                return lastBreak > start ? lastBreak : i;
            }
        }

        return Plain.Length;
    }

    private float WidthOf(int start, int end)
    {
        while (end > start && Plain[end - 1] is ' ' or '\n')
            end--;

        float width = 0;
        for (var i = start; i < end; i++)
            width += AdvanceAt(i);

        return width;
    }
}
