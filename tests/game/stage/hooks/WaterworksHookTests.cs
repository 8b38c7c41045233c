/*
 * Calls the waterworks' external methods directly, with no event around them, and compares the
 * saved water levels with the expected ones. The constructor builds the framework, a sound source,
 * four glass marks and the object that holds both hooks. Each test first writes its starting level
 * to the save data, since the hooks work from there; the sump test also reads the marks' animators
 * to see which clip played last.
 */
namespace Quillpine.Tests;

/// <summary>The basin that rises by four and falls by three, and the four pipes of the sump that open only in their order.</summary>
public sealed class WaterworksHookTests : WorldTest
{
    /// <summary>
    /// Fixes the order of the marks in the expected strings: by letter, not by the order of
    /// opening.
    /// </summary>
    private static readonly string[] Marks = ["MarkA", "MarkB", "MarkC", "MarkD"];

    public WaterworksHookTests()
    {
        // The first mark's animator is anchored as "glass" and reused by the other three. ON and
        // OFF are quoted because YAML readers may take the bare words for booleans.
        Spawn("""
            - include: launch/systems/00-framework
            - include: launch/systems/10-sound
            - {template: sound/source, name: PipeSound}
            - name: MarkA
              components:
                - SpriteRenderer: {sprite: waterworks/glass@0}
                - SpriteAnimator: &glass
                    clips:
                      "ON": {sprite: waterworks/glass, fps: 12, loop: false}
                      "OFF": {sprite: waterworks/glass, fps: 12, loop: false, frames: [5, 4, 3, 2, 1, 0]}
            - {name: MarkB, components: [SpriteRenderer: {sprite: waterworks/glass@0}, SpriteAnimator: *glass]}
            - {name: MarkC, components: [SpriteRenderer: {sprite: waterworks/glass@0}, SpriteAnimator: *glass]}
            - {name: MarkD, components: [SpriteRenderer: {sprite: waterworks/glass@0}, SpriteAnimator: *glass]}
            - name: Hooks
              components:
                - WaterPipe2ExternalMethods
                - WaterPipe3ExternalMethods:
                    {tankMarkA: MarkA, tankMarkB: MarkB, tankMarkC: MarkC, tankMarkD: MarkD, playlist: PipeSound, source: PipeSound}
            """);
        Tick();
    }

    private static NoSceneSaveData Store => NoSceneSaveData.Instance;

    /// <summary>
    /// The result is held between 1 and 10: 9 + 4 gives 10 instead of 13, and 2 - 3 gives 1 instead
    /// of -1. A level of 0, below the range, also ends at 1.
    /// </summary>
    [Theory]
    [InlineData(9, true, 10)]
    [InlineData(2, false, 1)]
    [InlineData(0, false, 1)]
    [InlineData(1, true, 5)]
    [InlineData(10, false, 7)]
    public void TheBasinRisesByFourAndFallsByThreeBetweenOneAndTen(int level, bool up, int expected)
    {
        var basin = Find<WaterPipe2ExternalMethods>("Hooks");
        Store.setIntValue(SaveIDWithIntValue.WATER_HEIGHT, level);

        if (up)
            basin.UpWater();
        else
            basin.DownWater();

        Assert.Equal(expected, Store.getIntValue(SaveIDWithIntValue.WATER_HEIGHT));
    }

    /// <summary>
    /// The order is C, B, A, D. In "CBD" the D comes too early, so B and C play OFF and the tank
    /// falls to 0, while A and D play nothing. A wrong first pipe finds nothing open, so no mark
    /// moves.
    /// </summary>
    [Theory]
    [InlineData("CBAD", 4, "ON ON ON ON")]
    [InlineData("CB", 2, "- ON ON -")]
    [InlineData("CA", 0, "- - OFF -")]
    [InlineData("CBD", 0, "- OFF OFF -")]
    [InlineData("D", 0, "- - - -")]
    public void ThePipesOpenOnlyInTheirOrderAndAWrongOneClosesThoseOpen(string pipes, int filled, string marks)
    {
        var sump = Find<WaterPipe3ExternalMethods>("Hooks");
        Store.setIntValue(SaveIDWithIntValue.WATER_TANK, 0);

        foreach (var pipe in pipes)
        {
            Action open = pipe switch { 'A' => sump.InputPipeA, 'B' => sump.InputPipeB, 'C' => sump.InputPipeC, _ => sump.InputPipeD };
            open();
        }

        Assert.Equal((filled, marks), (Store.getIntValue(SaveIDWithIntValue.WATER_TANK), string.Join(' ', Marks.Select(Shown))));
    }

    /// <summary>The clip that a mark played last, or "-".</summary>
    private static string Shown(string mark)
    {
        var glass = Find<SpriteAnimator>(mark);
        // If no clip is the current one, the default pair has a null key, which becomes "-".
        return glass.Clips.FirstOrDefault(clip => clip.Value == glass.Current).Key ?? "-";
    }
}
