/*
 * Checks how sprites reach the frame: placement, clipping, order, colour, tiling, atlas pages,
 * strips and lights. Show builds a sprite from letters, and Middle or At read the result back from
 * a new screenshot. Several tests run the same picture with packed on and off, because both ways
 * of drawing must agree to the pixel. Sprites stay in the world until disabled or destroyed, so a
 * test that reuses a place has to remove the earlier one.
 */
using Quillpine.Engine.Cameras;
using Quillpine.Engine.Graphics;

namespace Quillpine.Tests;

public sealed class SpriteDrawingTests : PictureTest
{
    /// <summary>
    /// Positions snap to whole pixels: (0.4, 0.6) becomes (0, 1), which moves the picture up one
    /// row and not sideways. A turn of 90 is counter-clockwise, taking red from the top left to the
    /// bottom left.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, false, false, 0, "..../.rg./.bw./....")]
    [InlineData(0.4f, 0.6f, 1, false, false, 0, ".rg./.bw./..../....")]
    [InlineData(0, 0, 2, false, false, 0, "rrgg/rrgg/bbww/bbww")]
    [InlineData(0, 0, 1, true, false, 0, "..../.gr./.wb./....")]
    [InlineData(0, 0, 1, false, true, 0, "..../.bw./.rg./....")]
    [InlineData(0, 0, 1, true, true, 0, "..../.wb./.gr./....")]
    [InlineData(0, 0, 1, false, false, 90, "..../.gw./.rb./....")]
    public void BatchedAndLooseSpritesLookTheSame(float x, float y, float scale, bool flipX, bool flipY, float turn, string expected)
    {
        foreach (var packed in new[] { true, false })
        {
            var sprite = Show("rg/bw", new Vector3(x, y, 0), packed);
            (sprite.flipX, sprite.flipY, sprite.Transform.LocalScale, sprite.Transform.Rotation) = (flipX, flipY, new Vector3(scale), turn);
            Assert.Equal(expected, Middle());
            // Without this the first sprite would still lie where the second is drawn and could
            // hide a difference.
            sprite.enabled = false;
        }
    }

    /// <summary>
    /// The frame spans x from -16 to 16 and y from -9 to 9, so these centres leave part of the
    /// sprite outside. At -16 with scale 1 it covers -18 to -14 and loses its left half. A negative
    /// scale mirrors it.
    /// </summary>
    [Theory]
    [InlineData(-16, 0, 1)]
    [InlineData(15, 1, 1)]
    [InlineData(3, 9, 2)]
    [InlineData(-15, -8, 2)]
    [InlineData(16, -9, -1)]
    [InlineData(-17, 3, 3)]
    public void SpritesAcrossTheEdgeKeepWhatIsInside(int x, int y, float scale)
    {
        var pictures = new List<byte[]>();
        foreach (var packed in new[] { true, false })
        {
            var sprite = Show("rgbw/gbw./bw.r/w.rg", new Vector3(x, y, 0), packed);
            sprite.Transform.LocalScale = new Vector3(scale);
            pictures.Add(Pictures.Screenshot(32, 18).Pixels);
            sprite.enabled = false;
        }

        // Two black frames would be equal too, so some pixel must be lit before the comparison
        // means anything.
        Assert.Contains(pictures[0].Chunk(4), pixel => pixel[0] + pixel[1] + pixel[2] > 0);
        Assert.Equal(pictures[1], pictures[0]);
    }

    [Fact]
    public void NearerCoversFartherAndTiesGoToWhatWokeLast()
    {
        var red = Show("rr/rr");
        var green = Show("gg/gg", packed: false);
        var blue = Show("bb/bb", new Vector3(0, 0, 5));
        // Switching red off and on does not count as waking again: green, created later at the
        // same depth, stays on top.
        red.enabled = false;
        red.enabled = true;
        Assert.Equal(Green, At(0, 0));

        blue.Transform.Position = new Vector3(0, 0, -1);
        Assert.Equal(Blue, At(0, 0));
        blue.SceneObject.Destroy();
        green.SceneObject.Layer = 1;
        // The camera now sees layer 0 alone, so green on layer 1 drops out and the red below it
        // shows.
        Find<Camera>("Camera").layers = LayerMask.Of(0);
        Tick();
        Assert.Equal(Red, At(0, 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TintAlphaAndBlendApply(bool packed)
    {
        Show("bb/bb", new Vector3(0, 0, 1));
        var sprite = Show("ww/ww", packed: packed);
        // Half red over blue gives (0.5, 0, 0.5). Additive blending leaves the blue whole and adds
        // the red: (0.5, 0, 1).
        sprite.color = Red.WithAlpha(0.5f);
        Assert.Equal((0.5, 0, 0.5), Rounded(At(0, 0)));
        sprite.material = new Material { blend = BlendMode.Additive };
        Assert.Equal((0.5, 0, 1), Rounded(At(0, 0)));

        static (double, double, double) Rounded(Color color) => (Math.Round(color.R, 1), Math.Round(color.G, 1), Math.Round(color.B, 1));
    }

    [Fact]
    public void TilesStartAtTheTopLeftAndAreCutAtTheSize()
    {
        var tiles = Show("rg/bw");
        // Three columns cut the second 2-pixel tile in half, hence "rgr", while four rows hold two
        // whole tiles.
        tiles.size = new Vector2(3, 4);
        Assert.Equal(".rgr/.bwb/.rgr/.bwb", Middle());

        // A material's own picture is tiled with it.
        tiles.material = new Material { shader = World.Content.Load<Shader>("daybreak") };
        // The sprite that lends its picture stands at x = 10, outside the four columns that Middle
        // reads.
        tiles.material.textures["_MorningTex"] = Show("wb/gr", new Vector3(10, 0, 0)).sprite!;
        tiles.material.SetFloat("_Morning", 1);
        Assert.Equal(".wbw/.grg/.wbw/.grg", Middle());
    }

    [Fact]
    public void SpritesKeepTheirPixelsAcrossFullBatchesAndAtlasPages()
    {
        var wide = string.Join('/', Enumerable.Repeat(new string('b', 500), 120));
        for (var i = 0; i < 20; i++)
            Show(wide);
        // The last sprite has two transparent corners. Red must show through them from the 299
        // below, and blue around the edge, so a sprite lost, reordered or given wrong pixels
        // changes the string.
        for (var i = 0; i < 300; i++)
            Show(i < 299 ? "rr/rr" : "g./.w");
        Assert.Equal("bbbb/bgrb/brwb/bbbb", Middle());
    }

    [Fact]
    public void StripsAreCutIntoFramesThatStandOnTheirPivot()
    {
        var walk = World.Content.Load<Sprite>("hal/default/left_walk");
        Assert.Same(walk.Frames[3], World.Content.Load<Sprite>("hal/default/left_walk@3"));
        Assert.Equal(new Vector2(0.5f, 0), walk.Frames[3].Pivot);
        Assert.Throws<ContentException>(() => World.Content.Load<Sprite>("hal/default/left_walk@99"));

        // A frame must look the same from the atlas, tiled and through a shader, each of which cuts it from the strip in its own way.
        var shown = Show("w");
        shown.sprite = walk.Frames[3];
        var batched = Pictures.Screenshot(32, 18).Pixels;
        // The pivot (0.5, 0) puts the frame's feet at the origin, so the pixel just below is
        // empty.
        Assert.Equal(Color.Black, At(0, -1));
        shown.size = walk.Size;
        Assert.Equal(batched, Pictures.Screenshot(32, 18).Pixels);
        (shown.size, shown.material) = (default, new Material { shader = World.Content.Load<Shader>("daybreak") });
        Assert.Equal(batched, Pictures.Screenshot(32, 18).Pixels);
    }

    [Fact]
    public void ALightBrightensWhatIsBehindItWithinItsRadius()
    {
        Spawn("- {name: Lamp, components: [Light: {radius: 6, color: [0, 1, 0], intensity: 2}]}");
        // The red sprite is nearer than the lamp, so it must stay pure red. On the background,
        // green fades from the centre to half the radius and is gone at 7, past the radius of 6.
        Show("rr/rr", new Vector3(-2, 0, -1));
        Assert.True(At(0, 0).G > 0.6f && At(3, 0).G is > 0 and < 0.4f);
        Assert.Equal((Color.Black, Red), (At(7, 0), At(-2, 0)));
    }
}
