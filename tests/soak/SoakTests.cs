// The leak check weighs the whole heap, so the runs take turns.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Quillpine.Tests;

/// <summary>
/// Random play from the saves that the walkthroughs produce, or from the middle of a walkthrough. A seed settles the start and every
/// move; a failure leaves the player's diary in <c>artifacts/soak/</c>.
/// </summary>
public sealed class SoakTests(ITestOutputHelper output)
{
    private const int ShortRunTicks = 3_000;
    private const int LongRunTicks = 20_000;

    /// <summary>Each stage, and Volta.</summary>
    private static int Places => Route.StageScenes.Count + 1;

    public static TheoryData<int> ASeedForEachPlace => [.. Enumerable.Range(0, Places)];

    [Theory, MemberData(nameof(ASeedForEachPlace))]
    public void ShortRun(int seed) => Soak(seed, ShortRunTicks);

    /// <summary>A hundred seeds, or those of <c>SOAK_SEEDS=FIRST-LAST</c>.</summary>
    [Fact(Explicit = true)]
    public void LongRun()
    {
        var ends = Array.ConvertAll((Environment.GetEnvironmentVariable("SOAK_SEEDS") ?? "0-99").Split('-'), int.Parse);
        Assert.All(Enumerable.Range(ends[0], ends[^1] - ends[0] + 1), seed => Soak(seed, LongRunTicks));
    }

    private void Soak(int seed, int ticks)
    {
        var dice = new Random(seed);
        using var player = new Player();
        player.ResizeWindow(640, 360);
        if (Route.StageScenes.ElementAtOrDefault(seed % Places) is not { } scene)
            SwitchVoltaOn(player, dice);
        else if (dice.Next(2) == 0)
            Route.Continue(player, scene, saves => saves[dice.Next(saves.Count)]);
        else
            PlayPartOf(player, scene, dice.NextSingle());

        var random = new RandomPlayer(player, seed) { Quits = dice.Next(2) == 0 };
        try
        {
            random.Play(ticks);
        }
        catch (Exception failure)
        {
            output.WriteLine($"seed {seed} failed: {failure.Message}");
            var folder = Directory.CreateDirectory(Path.Combine(Repository.Artifacts, "soak"));
            File.WriteAllText(Path.Combine(folder.FullName, $"{seed}.txt"), random.Diary);
            throw;
        }
        output.WriteLine($"seed {seed}: {random.Ticks} ticks, {GC.GetTotalMemory(true) >> 20} MB; {string.Join(' ', random.Whereabouts)}");
    }

    /// <summary>Reaches what no save holds: a lesson under way, a ride, the dog under command, the gale.</summary>
    private static void PlayPartOf(Player player, string scene, float share)
    {
        player.Quit();
        var left = (int)(share * Route.TicksIn(scene));
        Route.Arrive(player, scene);
        player.Ticked += () =>
        {
            if (left-- == 0)
                throw new OperationCanceledException();
        };
        Assert.Throws<OperationCanceledException>(() => Route.PlayStage(player));
    }

    private static void SwitchVoltaOn(Player player, Random dice)
    {
        Route.Arrive(player, "LobbyScene");
        player.Do("BackStairs");
        player.Search("Handheld");
        player.Choose(player.Actions[dice.Next(2)]);
        player.UntilScene("VoltaScene");
    }
}
