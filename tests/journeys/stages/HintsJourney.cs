using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

/// <summary>
/// A stranger who is stuck asks 195. Before every errand of a stage's walkthrough, and resumed from every save that playing it
/// produces, Use must answer with a hint of that stage, and the hints must move on as it is solved: never back to one passed.
/// </summary>
public sealed class HintsJourney(ITestOutputHelper output) : Journey
{
    public static TheoryData<string> Stages => [.. Route.StageScenes];

    [Theory]
    [MemberData(nameof(Stages))]
    public void EveryAnswerIsAHintAndTheyOnlyMoveOn(string scene)
    {
        List<(string When, string Hint)> answers = [];
        Route.Arrive(Player, scene);
        Player.Doing += thing =>
        {
            // With the jar or the whistle in hand, Use does what they do; the saves below ask with something else in hand.
            if (Player.Scene == scene && !HoldsAnswerOfItsOwn())
                answers.Add(($"before {thing}", Ask()));
        };
        Route.PlayStage(Player);

        for (var save = 0; save < Route.SavesIn(scene); save++)
        {
            Route.Continue(Player, scene, saves => saves[save]);
            Player.ReadOn();
            var answer = Ask();
            if (Player.Pattern == RequestLockPatternID.DOG)
                AlleyWalkthrough.Dismiss(Player);
            if (answer == "" && HoldsAnswerOfItsOwn())
            {
                Player.HoldItem(ITEM_HAS_BLUEBOOK);
                answer = Ask();
            }
            answers.Add(($"at save {save}", answer));
        }

        output.WriteLine(string.Join("\n", answers.Select(answer => $"{answer.When}: {answer.Hint}")));
        var hints = answers.Where(answer => answer.Hint.Contains("_HINT_", StringComparison.Ordinal)).ToList();
        var stage = hints[0].Hint.Split("_HINT_")[0];
        foreach (var (when, hint) in answers)
            Assert.True(hint.StartsWith($"{stage}_HINT_", StringComparison.Ordinal) || hint is Silent or Acted, $"{when}, 195 said {hint}.");
        foreach (var part in hints.GroupBy(answer => answer.When.Split(' ')[0]))
        {
            var latest = "";
            foreach (var (when, hint) in part)
            {
                Assert.True(string.CompareOrdinal(hint, latest) >= 0, $"{when}, 195 went back to {hint} from {latest}.");
                latest = hint;
            }
        }
    }

    /// <summary>Where the next step is an action at a thing, 195 names the action as the menu shows it, and that action does it.</summary>
    [Theory]
    [InlineData("SchoolroadScene", "Bollard", nameof(ITEM_HAS_APARTMENTKEY))]
    [InlineData("HillScene", "Gate", nameof(STORY_FOUND_SCHOOLDOOR))]
    public void HintsNameTheActionToChoose(string scene, string thing, string done)
    {
        Route.Arrive(Player, scene);
        if (scene == "SchoolroadScene")
        {
            SchoolroadWalkthrough.TakeTheFirstLessons(Player);
            SchoolroadWalkthrough.FetchTheMarble(Player);
        }
        else
        {
            Player.Do("Glove");
            Player.Do("NestBox");
        }
        var hint = LanguageDictionary.Instance.GetText(Ask());
        var quoted = hint.Split('\u201c', '\u201d');
        Assert.True(quoted.Length == 3, $"The hint names no action: {hint}");

        Player.Search(thing);
        var action = Player.Actions.Find(id => LanguageDictionary.Instance.GetText(id) == quoted[1]);
        Assert.True(action is not null, $"{thing} offers no \u201c{quoted[1]}\u201d.");
        Player.Choose(action);
        Player.ReadOn();
        Assert.True(Player.Has(Enum.Parse<SaveIDWithBoolValue>(done)));
    }

    private bool HoldsAnswerOfItsOwn() => Player.Held is nameof(ITEM_HAS_BOTTLE) or nameof(ITEM_HAS_WHISTLE);

    /// <summary>
    /// Presses Use and returns the hint that 195 gives; else <see cref="Acted"/> when Use did what the held item is for, and
    /// <see cref="Silent"/> when nothing was said before 195 has joined Hal, or while a lesson waits for another key.
    /// </summary>
    private string Ask()
    {
        var logs = LogPocket.Instance.GetLogs().Count;
        Player.Use();
        Player.ReadOn();
        var said = LogPocket.Instance.GetLogs().Skip(logs).ToList();
        return said.Find(id => id.Contains("_HINT_", StringComparison.Ordinal))
            ?? (said.Count > 0 ? Acted : Player.Has(STORY_MEET195) && InputReceptor.Instance.CurrentCommand is null ? "" : Silent);
    }

    private const string Acted = "(used what he holds)", Silent = "(195 can't be asked yet)";
}
