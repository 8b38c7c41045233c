/*
 * Tries small widgets one at a time: Show puts a YAML description on a canvas in a flat stage, and
 * Part fetches the component to check by its object's name.
 */
namespace Quillpine.Tests;

public sealed class WidgetTests : SmallStage
{
    [Fact]
    public void AnAutomaticScrollStartsAtTheTopAndRollsSteadily()
    {
        Show("""
            {template: ui/scroll, name: Roll, with: {size: [100, 50], height: 250},
             components: [AutoScrollExternalMethod: {scrollRect: ., toNomalizedPos: 0, duration: 4}]}
            """);
        var roll = Part<AutoScrollExternalMethod>("Roll");
        Assert.Equal(1, roll.scrollRect.VerticalNormalizedPosition);
        roll.Scroll();
        Player.Wait(1);
        // One second of the four takes a quarter off the way from 1 to 0, which leaves 0.75.
        Assert.Equal(0.75, roll.scrollRect.VerticalNormalizedPosition, 0.01);
    }

    /// <summary>
    /// One matching name in the list is enough, as WIN is in the second case; ANY does not mean
    /// ALL.
    /// </summary>
    [Theory]
    [InlineData("ALL", true)]
    [InlineData("ANDROID, WIN", true)]
    [InlineData("ANDROID", false)]
    [InlineData("ANY", false)]
    public void AnObjectStaysOnlyOnItsPlatforms(string platforms, bool stays)
    {
        Show($"{{name: Hint, components: [PlatformSwitcher: {{platforms: [{platforms}]}}]}}");
        Assert.Equal(stays, Part<PlatformSwitcher>("Hint").IsActiveAndEnabled);
    }

    [Fact]
    public void AJoltLastsOneFrameAndStaysWithinItsReach()
    {
        Show("{name: Alarm, at: [10, 20], components: [RectTransform, TextShakerScript: {rect: ., interval: 0.19, r: 3, isPoint: true}]}");
        var jolts = 0;
        for (var tick = 0; tick < 120; tick++)
        {
            Player.Step();
            var distance = Vector2.Distance(Part<RectTransform>("Alarm").AnchoredPosition, new Vector2(10, 20));
            // An offset of 3 on both axes at once gives about 4.24, just inside the bound.
            Assert.InRange(distance, 0, 4.5f);
            jolts += distance > 0 ? 1 : 0;
        }
        // Frames off centre are counted, so jolts that lasted longer than a frame would push the
        // count up.
        Assert.InRange(jolts, 5, 10);
    }

    private void Show(string widget) => Enter($"{Flat}- {{template: ui/canvas, with: {{order: -10}}, children: [{widget}]}}");
}
