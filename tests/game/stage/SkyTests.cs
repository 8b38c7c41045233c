/*
 * Checks material parameters that change over time, by starting a fade, ticking for part or all of
 * its length and reading the level from the material.
 */
namespace Quillpine.Tests;

/// <summary>The hooks that fade a material.</summary>
public sealed class SkyTests : WorldTest
{
    [Fact]
    public void TheEveningPassesInASecondAndTheSunriseTakesEightyFive()
    {
        Spawn("""
            - name: Sky
              components: [PostEffectController, EndingExternalMethods: {bgA: {}, bgB: {}, bgC: {}, bgD: {}, evening: 0.25}]
            """);
        // The morning level is rounded to one decimal, so the 0.3 expected early in the sunrise
        // stands for roughly 0.25 to 0.35.
        var sky = Find<EndingExternalMethods>("Sky");
        (float, float) Levels() => (sky.bgD.GetFloat("_Evening"), MathF.Round(sky.bgA.GetFloat("_Morning"), 1));

        sky.StartSabi();
        TickSeconds(1.1f);
        Assert.Equal((1, 0), Levels());

        sky.EndSabi();
        TickSeconds(1.1f);
        Assert.Equal((0, 0.3f), Levels());
        TickSeconds(84);
        Assert.Equal((0, 1), Levels());

        // The level that the sunrise left is where the next evening starts.
        sky.ResetEnding();
        sky.StartSabi();
        // Two ticks are enough here, where the first evening was given more than a second, because
        // the level starts at 1.
        Tick(2);
        Assert.Equal((1, 0), Levels());
    }

    [Fact]
    public void AParameterStartsAfreshAndFollowsItsCurve()
    {
        Spawn("""
            - name: Fade
              components:
                - MaterialControllScript:
                    {material: {floats: {_Level: 9}}, name: _Level, startIntensity: 2, intensity: 4, duration: 1,
                     curve: [[0, 0], [0.5, 0], [1, 1]]}
            """);
        var fade = Find<MaterialControllScript>("Fade");

        fade.To();
        TickSeconds(0.5f);
        // The 9 in the material is ignored. The curve is still 0 at half time, so the level is 2 +
        // (4 - 2) * 0 = 2, where a straight line would give 3.
        Assert.Equal(2, fade.material.GetFloat("_Level"), tolerance: 0.1);
        TickSeconds(0.6f);
        Assert.Equal(4, fade.material.GetFloat("_Level"));
    }
}
