/*
 * Starts at the end of the story, goes home and beats the eight opponents in order within one
 * session. The arrow commands found in the game's text tables are entered first, and they must
 * unlock six cards before the ladder begins. Each level is then tried again until it is won, and
 * at the end every card must be held.
 */
using System.Text.RegularExpressions;
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests.Volta;

/// <summary>With the story's every offer made, home through the staff door, and up the whole ladder of opponents in one sitting.</summary>
public sealed partial class LadderJourney : Journey
{
    private const int Opponents = 8;
    private const int MostAttempts = 40;

    private static readonly string[] Deck = ["SimpleShot", "SimpleShot", "SimpleShot", "FiveWayShot", "Beam"];
    private static readonly Dictionary<char, string> Keys = new() { ['←'] = "Left", ['↑'] = "Up", ['→'] = "Right", ['↓'] = "Down" };

    [Fact]
    public void EveryOpponentCanBeBeatenAndEveryCardEarned()
    {
        var volta = new Handheld(Player);
        Route.Arrive(Player, "HillScene");
        GoHome();
        volta.SitDown();

        foreach (var arrow in HintedCommands().SelectMany(command => command))
            Player.Press(Keys[arrow]);
        Assert.All([VOLTA_FIVESHOT, VOLTA_CLOCKUP, VOLTA_KNIFE, VOLTA_FOURCHARGE, VOLTA_BEAM, VOLTA_KNIFE2], AssertHeld);

        for (var level = 1; level <= Opponents; level++)
        {
            // A lost attempt runs the assertion and then counts up, so each level gets 40 attempts
            // and the loss of the last one fails the test.
            for (var attempt = 1; !Wins(volta, level); attempt++)
                Assert.True(attempt < MostAttempts, $"Level {level} was not beaten.");
        }

        volta.Reach(RequestLockPatternID.VOLTA_TITLE);
        Player.Continue();
        Assert.All([SUBEVENT_VOLTA_WIN_H, .. VoltaTest.AllCards], AssertHeld);
    }

    /// <summary>The runs of eight arrows that the stages' texts give away.</summary>
    private static IEnumerable<string> HintedCommands() => Directory.GetFiles(Path.Combine(Repository.Content, "text"), "*.csv").Order()
        .SelectMany(table => Command().Matches(File.ReadAllText(table)))
        .Select(match => match.Value.Replace(" ", ""))
        .Distinct();

    /// <summary>
    /// Takes eight arrows with or without spaces between them. The spaces are removed before
    /// Distinct, so two spellings of one command count once.
    /// </summary>
    [GeneratedRegex("([←↑→↓] ?){8}")]
    private static partial Regex Command();

    private static bool Wins(Handheld volta, int level)
    {
        volta.Launch(Deck);
        // Confirms that the ladder offers the expected opponent, so a win on the wrong level
        // cannot count.
        Assert.IsType(SlotSelectMode.GetCPU(level).GetType(), volta.Red);
        return volta.Fight();
    }

    private void GoHome()
    {
        Player.ReadOn();
        // Knocking comes first, and the door is then searched again to choose the apartment.
        Player.Do("StaffDoor", "ACTION_KNOCK_0000");
        Player.Search("StaffDoor");
        Player.Choose("UI_PLACE_APARTMENT_0000");
        Player.UntilScene("ApartmentScene");
    }

    private void AssertHeld(SaveIDWithBoolValue flag) => Assert.True(Player.Has(flag), $"{flag} is not set.");
}
