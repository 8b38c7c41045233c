/*
 * Checks what the canvas puts on the screen: anchors, masks, fills, transparency, bordered
 * sprites, labels and rows. Build nests a piece of YAML under a canvas and ticks once, Shot
 * renders the result at 256 by 144, and BoundsOf finds the rectangle that a colour covers. Tests
 * then change a component and take another shot, without a tick in between.
 */
using Quillpine.Engine.Graphics;
using Quillpine.Engine.UI;

namespace Quillpine.Tests;

public sealed class CanvasDrawingTests : WorldTest
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// The parent sits in the middle of the canvas and covers x 78 to 178 and y 42 to 102. From its
    /// top left corner, [4, -2] leads to (82, 100), and a height of 6 puts the bottom at 94. For a
    /// Fill anchor the size is added to the parent's: 100 - 8 = 92. With its pivot at [0, 0], the
    /// last child starts on the parent's right edge and lies outside it.
    /// </summary>
    [Theory]
    [InlineData("[4, -2]", "{anchor: TopLeft, size: [10, 6]}", 82, 94, 10, 6)]
    [InlineData("[0, 0]", "{anchor: Fill, size: [-8, -4]}", 82, 44, 92, 56)]
    [InlineData("[0, 3]", "{anchor: BottomFill, size: [0, 5]}", 78, 45, 100, 5)]
    [InlineData("[0, 0]", "{anchor: Right, size: [10, 6], pivot: [0, 0]}", 178, 72, 10, 6)]
    public void A_rectangle_hangs_from_its_anchor(string at, string rect, int x, int y, int width, int height)
    {
        Build($$"""
            - name: Parent
              components: [RectTransform: {size: [100, 60]}]
              children: [{name: Child, at: {{at}}, components: [RectTransform: {{rect}}, Image: {solid: true, color: "#ff0000"}]}]
            """);

        Assert.Equal(new Rect(x, y, width, height), BoundsOf(Red));
    }

    [Fact]
    public void Masks_and_fill_amounts_cut_and_groups_multiply()
    {
        Build("""
            - name: Window
              components: [RectTransform: {anchor: BottomLeft, size: [20, 10]}, Mask, CanvasGroup]
              children:
                - name: Bar
                  components: [RectTransform: {anchor: Left, size: [30, 50]}, CanvasGroup, Image: {solid: true, color: "#ff0000"}]
            """);
        // The bar is 30 by 50 and the mask leaves 20 by 10 of it. Half a fill is measured on the
        // bar's own width, so 15 remain and not 10.
        Assert.Equal(new Rect(0, 0, 20, 10), BoundsOf(Red));

        Find<Image>("Bar").fillAmount = 0.5f;
        Assert.Equal(new Rect(0, 0, 15, 10), BoundsOf(Red));

        Find<CanvasGroup>("Window").alpha = Find<CanvasGroup>("Bar").alpha = 0.5f;
        // Row 142 counted from the top is y = 1 in canvas units. The two groups multiply to 0.5 *
        // 0.5.
        Assert.Equal(0.25f, Shot()[1, 142].R, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bordered_sprite_keeps_its_corners_at_any_size(bool tiled)
    {
        Build("- {name: Panel, components: [RectTransform: {anchor: TopLeft, size: [24, 24]}, Image: {sprite: ui/panel}]}");
        var native = Shot();
        Find<Image>("Panel").tiled = tiled;
        Find<RectTransform>("Panel").size = new Vector2(101, 57);
        var large = Shot();

        // Compares four pixels along the diagonal in from the top left and the bottom right
        // corner. The last pixel is at 23, 23 in the native size and at 100, 56 in the large one.
        for (var i = 0; i < 4; i++)
            Assert.Equal((native[i, i], native[23 - i, 23 - i]), (large[i, i], large[100 - i, 56 - i]));
    }

    [Fact]
    public void A_label_draws_only_its_page_its_visible_characters_and_the_colours_of_its_tags()
    {
        Build("""
            - name: Text
              components:
                - RectTransform: {anchor: TopLeft, size: [40, 8]}
                - Label: {font: fonts/pixel, fontSize: 8, align: TopLeft, page: 1, text: "I\nI<color=#ff0000>II</color>"}
            """);
        var label = Find<Label>("Text");
        // The box is one line high, so each line is a page, and the red letters are on the second.
        Assert.Null(BoundsOf(Red));

        label.page = 2;
        Assert.Equal(new Rect(4, 137, 7, 6), BoundsOf(Red));

        label.VisibleCharacters = 4;
        Assert.Equal(new Rect(4, 137, 3, 6), BoundsOf(Red));
    }

    [Fact]
    public void A_label_reports_overflow_shrinks_to_avoid_it_and_fits_its_box_to_even_sizes()
    {
        Build("""
            - name: Text
              components: [RectTransform: {size: [30, 8]}, Label: {font: fonts/sans-latin, fontSize: 7.4, text: "0123456789"}]
            """);
        var label = Find<Label>("Text");
        Assert.True(label.Overflows);

        label.minFontSize = 4;
        Assert.False(label.Overflows);

        // The box grows from 30 to 38 units, so the label no longer has to shrink and its layout
        // is back at the full 7.4.
        label.FitToText();
        Assert.Equal(new Vector2(38, 8), label.RectTransform.size);
        Assert.Equal(7.4f, label.Layout.Style.Size);
    }

    [Fact]
    public void A_row_closes_up_around_children_that_are_empty_or_inactive()
    {
        Build("""
            - name: Row
              components: [RowLayout: {spacing: 2, padding: [3, 1]}, RectTransform]
              children:
                - {name: A, components: [RectTransform: {size: [10, 4]}]}
                - {name: Empty, components: [RectTransform]}
                - {name: Hidden, active: false, components: [RectTransform: {size: [50, 50]}]}
                - {name: B, components: [RectTransform: {size: [6, 8]}]}
            """);

        // Width is 3 + 10 + 2 + 6 + 3 = 24, and height is the tallest child with its padding, 1 +
        // 8 + 1 = 10. Empty and Hidden add neither width nor spacing, so B starts at 3 + 10 + 2 =
        // 15.
        Assert.Equal(new Vector2(24, 10), Find<RectTransform>("Row").size);
        Assert.Equal(15, Find<RectTransform>("B").AnchoredPosition.X);
    }

    private void Build(string children)
    {
        // Indents each line to the depth of the canvas's children. ReplaceLineEndings also makes
        // the result independent of the source file's line endings.
        Spawn("- name: Canvas\n  components: [Canvas]\n  children:\n    " + children.ReplaceLineEndings("\n    "));
        Tick();
    }

    private PixelImage Shot() => World.System<RenderSystem>().Screenshot(256, 144);

    /// <summary>In canvas units, y up.</summary>
    private Rect? BoundsOf(Color color)
    {
        // Counts only pixels of exactly this colour, so blended ones are left out, and gives null
        // when there are none. Rows run down from the top and are turned over here. One is added
        // to the upper corner because a pixel's position is its lower corner: pixels 0 to 9 are 10
        // wide.
        var shot = Shot();
        var found = (from y in Enumerable.Range(0, shot.Height)
                     from x in Enumerable.Range(0, shot.Width)
                     where shot[x, y] == color
                     select new Vector2(x, shot.Height - 1 - y)).ToList();
        return found.Count == 0 ? null : Rect.FromCorners(found.Aggregate(Vector2.Min), found.Aggregate(Vector2.Max) + Vector2.One);
    }
}
