using System.Reflection;

namespace Quillpine.Tests.Volta;

public sealed class SeededBattleTests : VoltaTest
{
    /// <summary>Between them these hold every card that a player can choose.</summary>
    private static readonly string[][] Decks =
    [
        ["LightingShot", "ThreeWayShot", "DelayShot", "TraceShot", "Knife"],
        ["LeftShift", Simple, "RightShift", "Beam", "FiveWayShot"],
        ["TwoCharge", "ClockUp", "BackShift", "ThreeWayShot", Simple],
        [Simple, "FourCharge", "BackShift", "Knife2", Simple],
    ];

    public static TheoryData<int> Levels => [1, 2, 3, 4, 5, 6, 7, 8];

    [Theory, MemberData(nameof(Levels))]
    public void BattlesEndInsideTheFieldAndLeaveNothingBehind(int level)
    {
        SwitchOn([.. Level(level), .. AllCards], seed: level);
        List<(int Objects, int Handlers, int Tweens)> leftovers = [];
        foreach (var deck in new[] { Decks[level % Decks.Length], Decks[(level + 1) % Decks.Length] })
        {
            Volta.Launch(deck);
            Assert.IsType(SlotSelectMode.GetCPU(level).GetType(), Volta.Red);
            Volta.Fight(() => Assert.All([Volta.Blue, Volta.Red], AssertInsideTheField));
            Volta.Reach(RequestLockPatternID.VOLTA_TITLE);
            Player.Wait(10);
            Assert.Empty(Scenes.FindComponents<Shot>());
            Assert.Empty(Scenes.FindComponents<BattleItem>());
            leftovers.Add((Scenes.FindComponents<Component>(includeInactive: true).Count, CountHandlers(), Tweens.Count));
        }
        Assert.Equal(leftovers[0], leftovers[1]);
        Assert.Equal(0, Tweens.Count);
    }

    /// <summary>A measurement, run with <c>--explicit only</c>. It writes <c>artifacts/volta-win-rates.txt</c>.</summary>
    [Fact(Explicit = true)]
    public void WinRatesOfThePlainDeck()
    {
        const int Seeds = 20;
        var rates = Enumerable.Range(1, 8).Select(level =>
        {
            var (wins, seconds) = (0, 0f);
            for (var seed = 0; seed < Seeds; seed++)
            {
                SwitchOn(Level(level), seed);
                Volta.Launch(PlainDeck);
                var start = Time.Now;
                wins += Volta.Fight() ? 1 : 0;
                seconds += Time.Now - start;
            }
            return $"level {level}: {wins} of {Seeds} won, {seconds / Seeds:F0} s a battle";
        });
        File.WriteAllLines(Path.Combine(Repository.Artifacts, "volta-win-rates.txt"), rates);
    }

    private static int CountHandlers()
    {
        var field = typeof(InputReceptor).GetField("voidRequestHandlers", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var handlersOf = field.FieldType.GetMethod("get_Item")!;
        return Enum.GetValues<InputRequestID>().Sum(id => ((Array)handlersOf.Invoke(field.GetValue(InputReceptor.Instance), [id])!).Length);
    }

    private static void AssertInsideTheField(VoltaPlayer player) =>
        Assert.Equal(0, Vector2.Distance(player.GetAirCraft().Position, Arena.Clamp(player.GetAirCraft().Position)), 0.01f);
}
