/*
 * Drops shrimps and releases fish on small stages and watches how penguins, platforms and pauses
 * treat them. A test enters a stage made of text snippets, lets time pass, and then counts the
 * objects or compares positions. The waits are part of the checks: they lie just before or after
 * the moment at which something should happen.
 */
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.Tests;

/// <summary>Shrimps, those who eat them, and the fish that penguins lift.</summary>
public sealed class FeedingTests : SmallStage
{
    /// <summary>
    /// Searches the scenes anew on each read, so a count shows the present state.
    /// </summary>
    private static List<ShrimpScript> Shrimps => Scenes.FindComponents<ShrimpScript>();

    /// <summary>
    /// The offsets count from the penguin at (300, 32), so 100 and 20 put the shrimp at (400, 52).
    /// A shrimp 140 away or 40 higher is left alone. After eight seconds the penguin must be at 300
    /// in all cases, whether it went for a meal or not.
    /// </summary>
    [Theory]
    [InlineData(100, 20, true)]
    [InlineData(-100, -20, true)]
    [InlineData(140, 0, false)]
    [InlineData(20, 40, false)]
    public void APenguinLeavesItsPatrolOnlyForAShrimpInSight(float east, float up, bool isEaten)
    {
        Enter(Flat + Penguin("Penguin", 300, "patrol: [Home]") + "- {name: Home, at: [300, 32]}");
        Drop(300 + east, 32 + up);
        Player.Wait(4);
        Assert.Equal(isEaten ? 0 : 1, Shrimps.Count);
        Player.Wait(4);
        Assert.Equal(300, Part<PenguinScript>("Penguin").Transform.Position.X);
    }

    /// <summary>
    /// Home lies 200 units away, so an unfed penguin would have a reason to walk. A new shrimp
    /// every 1.4 seconds must hold it at 300.
    /// </summary>
    [Fact]
    public void APenguinStaysForAsLongAsItIsFed()
    {
        Enter(Flat + Penguin("Penguin", 300, "patrol: [Home]") + "- {name: Home, at: [100, 32]}");
        Drop(300, 32);
        Player.Until(() => Shrimps.Count == 0);
        for (var meal = 0; meal < 6; meal++)
        {
            Drop(300, 32);
            Player.Wait(1.4f);
            Assert.Equal(300, Part<PenguinScript>("Penguin").Transform.Position.X);
        }
    }

    /// <summary>
    /// Far claims the shrimp first, so Near's later claim has no effect: Near's eating leaves the
    /// shrimp whole, and Far's breaks it. The last part drops a shrimp only 20 units from Near,
    /// which is angry by then and must neither eat nor move.
    /// </summary>
    [Fact]
    public void AShrimpBreaksOnlyForItsOwnEaterAndAnAngryPenguinEatsNone()
    {
        Enter(Flat + Penguin("Near", 300) + Penguin("Far", 600));
        var shrimp = Drop(450, 32);
        Player.Wait(1);
        shrimp.Eaten(Scenes.Find("Far")!);
        shrimp.Eaten(Scenes.Find("Near")!);
        Part<PenguinScript>("Near").controller.Trigger(PENGUIN_EAT, isImportant: false);
        Player.Wait(1);
        Assert.True(shrimp.Exists());
        Part<PenguinScript>("Far").controller.Trigger(PENGUIN_EAT, isImportant: false);
        Player.Wait(0.3f);
        Assert.False(shrimp.Exists());

        Part<PenguinScript>("Near").Angry();
        Drop(320, 32);
        Player.Wait(3);
        Assert.Single(Shrimps);
        Assert.Equal(300, Part<PenguinScript>("Near").Transform.Position.X);
    }

    [Fact]
    public void OnlyTheTenNewestShrimpsStayAndTheyAgeOnlyWhileTheWorldRuns()
    {
        Enter(Flat);
        // ToList makes the drops happen here, once and in order; dropped[2..] then leaves out the
        // two oldest of the twelve.
        var dropped = Enumerable.Range(0, 12).Select(each => Drop(200 + each, 40)).ToList();
        Player.Wait(1);
        Assert.Equal(dropped[2..], Shrimps);
        FCMonoBehaviourController.Instance.AllPause();
        // The 12 paused seconds must not count. The shrimps have lived 1 + 9 = 10 seconds when all
        // ten are still there, and 11.5 when none is left.
        Player.Wait(12);
        FCMonoBehaviourController.Instance.AllResume();
        Player.Wait(9);
        Assert.Equal(10, Shrimps.Count);
        Player.Wait(1.5f);
        Assert.Empty(Shrimps);
    }

    [Fact]
    public void AShrimpRidesThePlatformThatHalRode()
    {
        Enter("""
            - {template: stage/start, with: {width: 640, height: 240}}
            - {template: stage/platform, name: Lift, at: [100, 40], with: {points: [[-30, 0], [30, 0]]}}
            """);
        var shrimp = Drop(100, 40);
        Player.Wait(1);
        // The shrimp first gets a second to land. The lift then rises by 60 in one second, and the
        // wait of 1.2 outlasts the tween, so the heights must agree.
        Scenes.Find("Lift")!.Transform.TweenLocalY(100, 1);
        Player.Wait(1.2f);
        Assert.Equal(100, shrimp.Transform.Position.Y, tolerance: 0.01);
    }

    /// <summary>
    /// At the penguin the fish must be at a height of 60 to 64, and at the end it rests at 36. It
    /// keeps the spout occupied even after ten seconds; only its escape lets another fish come.
    /// </summary>
    [Fact]
    public void AFishClimbsAPenguinAndGlidesDownAndTheNextWaitsUntilItIsGone()
    {
        Enter(Flat + Penguin("Penguin", 300) + """
            - {template: station/spout, at: [200, 32], with: {flag: GIMICK_FISH_CIBGESTION_A, end: End}}
            - {name: End, at: [420, 32]}
            """);
        Store.setBoolValue(SaveIDWithBoolValue.GIMICK_FISH_CIBGESTION_A, true);
        var spout = Part<FishEnterAreaScript>("Spout");
        Player.Until(() => spout.fish is not null);
        var fish = spout.fish!;
        Player.Until(() => fish.Transform.Position.X >= 300);
        Assert.InRange(fish.Transform.Position.Y, 60, 64);
        Player.Wait(10);
        Assert.Equal(new Vector2(420, 36), fish.Transform.Position2D);
        Assert.Same(fish, spout.fish);

        fish.Escape();
        Player.Wait(2);
        Assert.NotSame(fish, Assert.Single(Scenes.FindComponents<FishScript>()));
    }

    /// <summary>
    /// Doubled braces are literal here: the last four close the with block and then the entry. The
    /// newline at the end lets entries be joined with +.
    /// </summary>
    private static string Penguin(string name, float x, string with = "") =>
        $"- {{template: creatures/penguin, name: {name}, at: [{x}, 32], with: {{{with}}}}}\n";

    private static ShrimpScript Drop(float x, float y) =>
        World.Current.Content.Load<Template>("creatures/shrimp").Instantiate(position: new Vector3(x, y, 0)).GetComponent<ShrimpScript>()!;
}
