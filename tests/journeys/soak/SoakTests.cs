namespace Quillpine.Tests;

/// <summary>
/// Random play from the saves that the walkthroughs produce, or from the middle of a walkthrough. A seed settles the start and every
/// move; a failure leaves the player's diary in <c>artifacts/soak/</c>.
/// </summary>
public sealed class SoakTests(ITestOutputHelper output) : Journey
{
    private const int ShortRunTicks = 3_000;
    private const int LongRunTicks = 20_000;

    /// <summary>Each stage, and Volta.</summary>
    private static int Places => Route.StageScenes.Count + 1;

    public static TheoryData<int> ASeedForEachPlace => [.. Enumerable.Range(0, Places)];

    /// <summary>A hundred, or those of <c>SOAK_SEEDS=FIRST-LAST</c>.</summary>
    public static TheoryData<int> ManySeeds
    {
        get
        {
            var ends = Array.ConvertAll((Environment.GetEnvironmentVariable("SOAK_SEEDS") ?? "0-99").Split('-'), int.Parse);
            return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
        }
    }

    [Theory, MemberData(nameof(ASeedForEachPlace))]
    public void ShortRun(int seed) => Soak(seed, ShortRunTicks);

    [Theory(Explicit = true), MemberData(nameof(ManySeeds))]
    public void LongRun(int seed) => Soak(seed, LongRunTicks);

    private void Soak(int seed, int ticks)
    {
        var dice = new Random(seed);
        Player.ResizeWindow(640, 360);
        if (Route.StageScenes.ElementAtOrDefault(seed % Places) is not { } scene)
            SwitchVoltaOn(dice);
        else if (dice.Next(2) == 0)
            Route.Continue(Player, scene, saves => saves[dice.Next(saves.Count)]);
        else
            PlayPartOf(scene, dice.NextSingle());

        var random = new RandomPlayer(Player, seed) { Quits = dice.Next(2) == 0 };
        try
        {
            random.Play(ticks);
        }
        catch
        {
            var folder = Directory.CreateDirectory(Path.Combine(Repository.Artifacts, "soak"));
            File.WriteAllText(Path.Combine(folder.FullName, $"{seed}.txt"), random.Diary);
            throw;
        }
        output.WriteLine($"seed {seed}: {random.Ticks} ticks, {GC.GetTotalMemory(true) >> 20} MB; {string.Join(' ', random.Whereabouts)}");
    }

    /// <summary>Reaches what no save holds: a lesson under way, a ride, the dog under command, the gale.</summary>
    private void PlayPartOf(string scene, float share)
    {
        var left = (int)(share * Route.TicksIn(scene));
        Route.Arrive(Player, scene);
        Player.Ticked += () =>
        {
            if (left-- == 0)
                throw new OperationCanceledException();
        };
        Assert.Throws<OperationCanceledException>(() => Route.PlayStage(Player));
    }

    private void SwitchVoltaOn(Random dice)
    {
        Route.Arrive(Player, "LobbyScene");
        Player.Do("BackStairs");
        Player.Search("Handheld");
        Player.Choose(Player.Actions[dice.Next(2)]);
        Player.UntilScene("VoltaScene");
    }
}
