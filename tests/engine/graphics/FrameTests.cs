/*
 * Checks whole frames: letterboxing, magnification, when drawing happens, effects, bloom and
 * parallax. The base class spawns a 32 x 18 camera, Show puts sprites before it, and At and Middle
 * take a fresh screenshot per call, so a changed setting is seen without a tick. The private types
 * at the end plug an effect, an overlay and a draw-counting renderer into the render system.
 */
using Quillpine.Engine.Cameras;
using Quillpine.Engine.Graphics;
using SkiaSharp;

namespace Quillpine.Tests;

public sealed class FrameTests : PictureTest
{
    /// <summary>
    /// The picture grows by the smaller ratio: 128 x 36 allows 4 across but 2 down, so it becomes
    /// 64 x 36 with bars of (128 - 64) / 2 = 32 at the sides.
    /// </summary>
    [Theory]
    [InlineData(128, 36, 32, 0)]
    [InlineData(64, 100, 0, 32)]
    public void ThePictureIsLetterboxed(int width, int height, int left, int top)
    {
        Find<Camera>("Camera").background = Blue;
        var frame = Pictures.Screenshot(width, height);
        Assert.Equal((Blue, Blue), (frame[left, top], frame[left + 63, top + 35]));
        // One pixel outside the picture must be black. The clamps keep the index in the frame on
        // the axis that has no bar.
        Assert.Equal(Color.Black, frame[Math.Max(0, left - 1), Math.Max(0, top - 1)]);
        Assert.Equal(Color.Black, frame[Math.Min(width - 1, left + 64), Math.Min(height - 1, top + 36)]);
    }

    [Fact]
    public void MagnificationEnlargesTheMiddleAndPointersFollowIt()
    {
        Show("rg/bw");
        Find("Camera").Transform.LocalScale = new Vector3(2, 2, 1);
        Assert.Equal("rrgg/rrgg/bbww/bbww", Middle());
        // Scale 2 halves the view to 16 x 9, so its lower right corner lies at (8, -4.5).
        Assert.Equal(new Vector2(8, -4.5f), Find<ScreenImage>("Camera").ViewportToWorld(new Vector2(1, 0)));
    }

    [Fact]
    public void OnlyShownTicksAndRequestsDraw()
    {
        using var screen = SKSurface.Create(new SKImageInfo(32, 18));
        Pictures.Screen = screen;
        var counter = new SceneObject("Counter").AddComponent<DrawCounter>();
        Tick(3);
        Assert.Equal(0, counter.Draws);
        World.Tick(show: true);
        Assert.Equal(1, counter.Draws);
        // One request is worth one draw, however many ticks follow.
        Find<Camera>("Camera").RequestRender();
        Tick(3);
        Assert.Equal(2, counter.Draws);
    }

    [Fact]
    public void ARequestWaitsForItsCameraAndReadsTheMiddleWithoutEffects()
    {
        Show("rg/bw");
        Pictures.Effects.Add(Negative(EffectScope.Stage));
        var (camera, captures) = (Find<Camera>("Camera"), new List<PixelImage>());
        camera.Rendered += () => captures.Add(camera.ReadPixels(2, 2));
        camera.enabled = false;
        camera.RequestRender();
        // The request must outlive ticks in which the camera is disabled, then be spent once.
        Tick();
        Assert.Empty(captures);
        camera.enabled = true;
        Tick(2);
        var capture = Assert.Single(captures);
        Assert.Equal([Red, Green, Blue], [capture[0, 0], capture[1, 0], capture[0, 1]]);
    }

    [Theory]
    [InlineData(EffectScope.Backdrop, false, false)]
    [InlineData(EffectScope.Stage, true, false)]
    [InlineData(EffectScope.Screen, true, true)]
    public void AnEffectCoversItsScope(EffectScope scope, bool coversStage, bool coversInterface)
    {
        // One white pixel lies at backdrop depth and one on the stage; the overlay's dot fills the
        // top left pixel, which is At(-16, 8). White turned black marks what the effect covered.
        Show("w", new Vector3(0, 0, Renderer.BackdropDepth));
        Show("w", new Vector3(2, 0, 0));
        Pictures.Overlays.Add(new CornerDot());
        Pictures.Effects.Add(Negative(scope));
        Assert.Equal((true, coversStage, coversInterface), (At(0, 0) == Color.Black, At(2, 0) == Color.Black, At(-16, 8) == Color.Black));

        // Chained, a second negative turns it bright again.
        Pictures.Effects.Add(Negative(scope));
        Assert.True(At(0, 0).R > 0.7f);
    }

    [Fact]
    public void BloomSpreadsOnlyFromBrightThings()
    {
        var lamp = Show("w");
        // The lamp ends at x = 4, so light at x = 5 can come from bloom alone.
        lamp.size = new Vector2(8, 16);
        var volume = Find("Camera").AddComponent<PostProcessVolume>();
        Assert.Equal(Color.Black, At(5, 0));
        volume.bloom.intensity = 7;
        Assert.True(At(5, 0).R > 0.02f);
        lamp.color = new Color(0.45f, 0.45f, 0.45f);
        Assert.Equal(Color.Black, At(5, 0));
    }

    [Fact]
    public void ParallaxLayersLagBehindWithoutTheGameSeeingThemMove()
    {
        var hill = Show("r");
        hill.SceneObject.AddComponent<ParallaxLayer>(layer => layer.speed = new Vector2(0.25f, 1));
        Find("Camera").Transform.Position = new Vector3(8, 4, 0);
        // With the camera at (8, 4) the hill would appear at (-8, -4); speed 0.25 shrinks the
        // horizontal offset to -2, while speed 1 leaves the vertical one.
        Assert.Equal(Red, At(-2, -4));
        Assert.Equal(Vector3.Zero, hill.Transform.Position);
    }

    private Effect Negative(EffectScope scope) =>
        new(scope, new Material { shader = World.Content.Load<Shader>("effects/negative"), floats = { ["_Level"] = 1 } });

    private sealed record Effect(EffectScope Scope, Material Material) : IImageEffect
    {
        public Material PrepareMaterial() => Material;
    }

    private sealed class CornerDot : IOverlay
    {
        public void Draw(SKCanvas canvas, Painter painter) => painter.DrawTiled(Sprite.White, SKRect.Create(1, 1), Color.White);
    }

    private sealed class DrawCounter : Renderer
    {
        public int Draws { get; private set; }

        public override void Draw(SpriteBatch batch) => Draws++;
    }
}
