/*
 * Tests the picture effects by name through PostEffectController, mostly by comparing small
 * screenshots. The constructor sets up the framework, the camera and one sprite, so there is
 * something for an effect to change. Tests that need a flat picture hide the sprite and set the
 * camera's background colour. ResizeMan supplies the zoom that the band effect has to withstand.
 */
namespace Quillpine.Tests;

public sealed class ScreenEffectTests : WorldTest
{
    public ScreenEffectTests()
    {
        Spawn("""
            - include: launch/systems/00-framework
            - include: launch/systems/05-camera
            - {name: Town, at: [0, 0, 200], components: [SpriteRenderer: {sprite: schoolroad/memory_shoes}]}
            """);
        Tick();
    }

    private static PostEffectController Effects => PostEffectController.Instance;

    [Fact]
    public void EveryWholePictureEffectChangesThePictureAndLeavesNoTraceAtZero()
    {
        // Taken before any effect runs. Later pictures must equal it exactly once each effect is
        // back at zero, so a leftover from one effect would also fail the next.
        var plain = Look().Pixels;
        string[] names =
        [
            "BlurBack", "LightSupport", "SepiaStage", "UIPageTransition",
            "FGuiShift", "FGuiRadial", "Band", "VNegative", "VoltaTVScreen",
        ];
        foreach (var name in names)
        {
            Effects.ControllEffect(name, 0.5f);
            // Differences of up to 8 are ignored, and more than a fiftieth of all values must
            // differ, so a barely visible effect does not pass.
            var changed = Look().Pixels.Zip(plain).Count(pair => Math.Abs(pair.First - pair.Second) > 8);
            Assert.True(changed > plain.Length / 50, $"{name} changes only {changed} values.");
            Effects.ControllEffect(name, 0);
            Assert.Equal(plain, Look().Pixels);
        }
    }

    [Fact]
    public void ColourSupportHatchesRedsAndLeavesOtherColoursAlone()
    {
        Find("Town").SetActive(false);
        var red = new Color(0.7f, 0.2f, 0.1f);
        Assert.Equal(0, Contrast(red), 0.02f);
        Effects.ControllEffect("ColorSupport", 1);
        Assert.True(Contrast(red) > 0.3f);
        Assert.All<Color>([new(0.2f, 0.3f, 0.1f), new(0.3f, 0.3f, 0.9f), new(0.2f, 0.5f, 0.6f), new(0.95f, 0.6f, 0.2f)],
            color => Assert.Equal(0, Contrast(color), 0.02f));

        // The red-blind take their sense of brightness from green.
        float Contrast(Color color)
        {
            FollowCamera.Main.Camera.background = color;
            var frame = Look();
            // Samples 20 neighbouring pixels near the centre. A flat colour gives a difference of
            // 0, while a hatching makes green swing between its lines.
            var greens = Enumerable.Range(150, 20).Select(x => frame[x, 90].G).ToList();
            return greens.Max() - greens.Min();
        }
    }

    [Fact]
    public void ANewLevelReplacesARunningFade()
    {
        var band = Find<SceneBandEffect>("StageEffects");
        Effects.ControllEffect("Band", 1, 1);
        Tick(30);
        Assert.InRange(band.level, 0.1f, 0.9f);
        // Set without a duration, so it applies at once. Had the one-second fade kept running, it
        // would reach 1 within the 60 ticks that follow.
        Effects.ControllEffect("Band", 0.25f);
        // An unknown name must be ignored without an exception and without touching the band.
        Effects.ControllEffect("NoSuchEffect", 1);
        Tick(60);
        Assert.Equal(0.25f, band.level);
    }

    [Fact]
    public void TheBandsKeepTheirPlaceThroughAZoomThatAResetCancels()
    {
        Find("Town").SetActive(false);
        // On white, the only rows with red below half are those covered by the bands.
        FollowCamera.Main.Camera.background = Color.White;
        Effects.ControllEffect("Band", 1);
        var atRest = DarkRows();
        ResizeMan.Instance.SetSizeForTween(3, 1, Ease.Linear);
        Tick(30);
        // The zoom rests at 1.5, so halfway through a linear second towards 3 it is 2.25.
        Assert.Equal(2.25f, ResizeMan.magnification, 0.05f);
        // The lower bound of 30 rows keeps the check from passing when there are no bands at all.
        Assert.InRange(DarkRows(), Math.Max(30, atRest - 2), atRest + 2);

        // Setting a size outright must end the tween; otherwise the view would have gone on to
        // size 3 after 60 ticks.
        ResizeMan.Instance.SetSize(1.5f);
        Tick(60);
        Assert.Equal(new Vector2(320, 180), FollowCamera.Main.Camera.ViewSize);

        int DarkRows()
        {
            var frame = Look();
            return Enumerable.Range(0, frame.Height).Count(y => frame[160, y].R < 0.5f);
        }
    }

    [Fact]
    public void SettingsReachTheCamera()
    {
        Effects.ControllPv2("BloomIntensity", 0.5f);
        Effects.ControllPv2("ChromaticIntensity", 0.3f);
        Effects.ControllPv2("LightSupport", 1);
        var volume = Find<PostProcessVolume>("MainCamera");
        // A bloom setting of 0.5 arrives as an intensity of 7, while the chromatic setting arrives
        // unchanged.
        Assert.Equal((7, 0.3f), (volume.bloom.intensity, volume.chromaticAberration.intensity));
    }

    /// <summary>
    /// Matches the camera's resting view of 320 by 180, so one pixel covers one world unit.
    /// </summary>
    private PixelImage Look() => World.System<RenderSystem>().Screenshot(320, 180);
}
