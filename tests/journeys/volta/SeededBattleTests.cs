/*
 * Plays whole battles from fixed seeds against each opponent and checks what they leave behind.
 * During a fight the callback keeps both craft inside the field and strikes played cards and taken
 * pickups off the unused set. Two battles follow each other under each seed, and the second must
 * end with the same number of components and input handlers as the first. A separate measurement,
 * left out of normal runs, writes down how often the plain deck wins.
 */
using System.Reflection;

namespace Quillpine.Tests.Volta;

public sealed class SeededBattleTests : VoltaTest
{
    private const int Levels = 8;
    private const int MostRounds = 6;

    /// <summary>Between them these hold every card, also the three that no carousel offers.</summary>
    private static readonly Card[][] Decks =
    [
        [new LightingShotCard(), new ThreeWayShotCard(), new DelayShotCard(), new TraceShotCard(), new KnifeCard()],
        [new LeftShiftCard(), new SimpleShotCard(), new RightShiftCard(), new BeamCard(), new FiveWayShotCard()],
        [new TwoChargeCard(), new ClockUpCard(), new BackShiftCard(), new ThreeWayShotCard(), new SimpleShotCard()],
        [new SimpleShotCard(), new FourChargeCard(), new BackShiftCard(), new Knife2Card(), new SimpleShotCard()],
        [new EmptyCard(), new WallShotCard(), new SimpleShotCard(), new CircleCard(), new DelayShotCard()],
    ];

    /// <summary>The cards that blue has yet to play, and the pickups that nobody has taken yet.</summary>
    private readonly HashSet<Type> unused =
    [
        .. typeof(Card).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(Card)) || type.IsSubclassOf(typeof(BattleItem)))),
    ];

    [Fact]
    public void BattlesWithEveryCardAndPickupEndInsideTheFieldAndLeaveNothingBehind()
    {
        // Pins the 18 cards and 14 pickups found by reflection. A new concrete type changes the
        // count, and a new card must also go into one of the decks or the set never empties.
        Assert.Equal(18 + 14, unused.Count);

        // Pickups fall by chance, so the seeds go on past the first round of opponents until the rarest has been taken.
        for (var seed = 0; seed < Levels || (unused.Count > 0 && seed < Levels * MostRounds); seed++)
        {
            // Goes round the levels: seed 0 meets level 1, seed 7 level 8 and seed 8 level 1
            // again.
            var level = (seed % Levels) + 1;
            SwitchOn(Level(level), seed);
            // The first battle sets the measure, so things that are created once and kept do not
            // count. Only growth from the first battle to the second fails.
            var first = LeftOverFromABattle(level, Decks[seed % Decks.Length]);
            Assert.Equal(first, LeftOverFromABattle(level, Decks[(seed + 1) % Decks.Length]));
        }
        Assert.Empty(unused);
    }

    /// <summary>A measurement, run with <c>--explicit only</c>. It writes <c>artifacts/volta-win-rates.txt</c>.</summary>
    [Fact(Explicit = true)]
    public void WinRatesOfThePlainDeck()
    {
        const int Seeds = 20;
        var rates = Enumerable.Range(1, Levels).Select(level =>
        {
            var (wins, seconds) = (0, 0f);
            for (var seed = 0; seed < Seeds; seed++)
            {
                // Sets the game up anew for each seed, so a win does not lead on to the next
                // level.
                SwitchOn(Level(level), seed);
                Volta.Launch(PlainDeck);
                var start = Time.Now;
                wins += Volta.Fight() ? 1 : 0;
                seconds += Time.Now - start;
            }
            return $"level {level}: {wins} of {Seeds} won, {seconds / Seeds:F0} s a battle";
        });
        // Select is lazy, so the battles are only fought here, while the lines are being written.
        File.WriteAllLines(Path.Combine(Repository.Artifacts, "volta-win-rates.txt"), rates);
    }

    private (int Components, int Handlers) LeftOverFromABattle(int level, Card[] deck)
    {
        // The decks are static and serve many battles, so each card is entered as a clone.
        Volta.OpenSelection();
        foreach (var card in deck)
            Volta.Selection.deckA.Entry(card.Clone());
        Player.Press("OK");
        Volta.UntilBattle();
        Assert.IsType(SlotSelectMode.GetCPU(level).GetType(), Volta.Red);

        // Remembered before the fight, so that a card counts as played only once the deck's last
        // card changes.
        var last = Volta.Blue.deck.GetLastCard();
        Volta.Fight(() =>
        {
            AssertInsideTheField(Volta.Blue);
            AssertInsideTheField(Volta.Red);
            unused.ExceptWith(Volta.Battle.GetItems().Where(item => item.IsTaked()).Select(item => item.GetType()));
            if (Volta.Blue.deck.GetLastCard() is var played && played != last)
                unused.Remove((last = played).GetType());
        });

        Volta.Reach(RequestLockPatternID.VOLTA_TITLE);
        // Leaves time for shots, pickups and tweens to run out, since whatever is still there
        // afterwards counts as left behind.
        Player.Wait(10);
        Assert.Empty(Scenes.FindComponents<Shot>());
        Assert.Empty(Scenes.FindComponents<BattleItem>());
        Assert.Equal(0, Tweens.Count);
        return (Scenes.FindComponents<Component>(includeInactive: true).Count, CountHandlers());
    }

    private static int CountHandlers()
    {
        // Reads a private field by its name, so renaming it breaks this test at run time and not
        // at compile time. The indexer is called for each request, and the lengths of the arrays
        // are added up.
        var field = typeof(InputReceptor).GetField("voidRequestHandlers", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var handlersOf = field.FieldType.GetMethod("get_Item")!;
        return Enum.GetValues<InputRequestID>().Sum(id => ((Array)handlersOf.Invoke(field.GetValue(InputReceptor.Instance), [id])!).Length);
    }

    /// <summary>
    /// Clamping leaves a point inside the field where it is, so any distance to the clamped point
    /// means that the craft is outside.
    /// </summary>
    private static void AssertInsideTheField(VoltaPlayer player) =>
        Assert.Equal(0, Vector2.Distance(player.GetAirCraft().Position, Arena.Clamp(player.GetAirCraft().Position)), 0.01f);
}
