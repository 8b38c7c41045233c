/*
 * Checks that notices keep clear of the settings and of the handheld's speakers, and that the
 * speakers' lines fit their tickets. The tests post notices themselves and compare rectangles on
 * the canvas, in the languages of LanguageNames, since the length of a text changes with its
 * language. That list also serves the lesson test of the menus journey.
 */
using Quillpine.Tests.Volta;

namespace Quillpine.Tests;

/// <summary>Notices come at any time, and must not cover what the player is looking at.</summary>
public sealed class NoticePlaceTests : VoltaTest
{
    /// <summary>How far in from a ticket's edges its rim and shadow reach.</summary>
    private static readonly Vector2 Rim = new(6, 3);

    private static NotificationPost Post => NotificationPost.Instance;

    public static TheoryData<string> Languages => [.. LanguageNames];

    public static string[] LanguageNames { get; } =
    [
        "NotoSansMonoC_jp", "NotoSansMonoC_sm", "NotoSansMonoC_sc", "NotoSansMonoC_tc", "NotoSansMonoC_kr", "NotoSansMonoC_fr",
        "NotoSansMonoC_de", "NotoSansMonoC_it", "NotoSansMonoC_es",
    ];

    [Theory]
    [MemberData(nameof(Languages))]
    public void ANoticeCoversNoSettingAsTheListIsWalkedThrough(string language)
    {
        SwitchOn([]);
        Player.Press("Back");
        Player.UntilScene("ApartmentScene");
        // The settings are tested from the title, so the handheld is left and the game restarted
        // first.
        Player.Restart();
        Player.Until(RequestLockPatternID.TITLE);
        Player.UseLanguage(language);
        Player.Press("Config");
        Player.PostANotice();
        Player.Shot($"notices/settings-{language}");
        HashSet<SelectableUIScript> visited = [];
        // Add returns false for a setting already visited, so the walk ends when Down wraps round
        // or no longer moves the selection.
        while (visited.Add(SelectableUIScript.currentSelect!))
        {
            // A notice runs out while the list is being walked, and without a new one the later
            // settings would go unchecked.
            if (Post.currentNotice is null)
                Player.PostANotice();
            Assert.Empty(Player.CoveredBy(Player.NoticeTicket, "Settings"));
            Player.Press("Down");
            Player.Wait(0.6f);
        }
    }

    [Fact]
    public void ANoticeMakesWayForVoltasSpeakersAndComesBackAfterThem()
    {
        SwitchOn(Level(2));
        Volta.OpenSelection();
        VoltaVoice.Left(1).SayStart();
        Player.PostANotice();
        Player.Shot("notices/volta");
        Assert.False(Player.NoticeTicket.Overlaps(Player.OnCanvas(RectTransformOf(Post.voltaLeftNotifyText))));

        // After the line the ticket moves back below 144. A notice must still be current then, so
        // it was moved aside and not dropped.
        Player.Until(() => Player.NoticeTicket.Max.Y < 144, seconds: 4.5f);
        Assert.NotNull(Post.currentNotice);
    }

    /// <summary>Every line of the handheld's two speakers, in every language, keeps clear of its ticket's rim and shadow.</summary>
    [Fact]
    public void EverySpeakersLineSitsWithinItsTicket()
    {
        SwitchOn(Level(2));
        Volta.OpenSelection();
        // The key is what stands before the first comma of a row. Keys that begin with VOLTA_195
        // go to the right speaker, the others to the left.
        var lines = File.ReadLines(Path.Combine(Repository.Content, "text", "VOLTA.csv")).Select(row => row.Split(',')[0])
            .Where(key => key.StartsWith("VOLTA_195") || key.StartsWith("VOLTA_HAL")).ToList();
        Assert.NotEmpty(lines);
        List<string> faults = [];
        foreach (var language in LanguageNames)
        {
            Player.UseLanguage(language);
            foreach (var line in lines)
            {
                var (side, text) = line.StartsWith("VOLTA_195") ? (NotificationPost.NoticeType.VOLTA_RIGHT, Post.voltaRightNotifyText)
                    : (NotificationPost.NoticeType.VOLTA_LEFT, Post.voltaLeftNotifyText);
                // Clears the previous line first, so that the text measured is the one just posted
                // and not one still waiting its turn.
                Post.Clear();
                Post.Post(new(side, "195", LanguageDictionary.Instance.GetText(line)));
                Player.Step(2);
                // Misfits are gathered and reported together, so one run names each line and
                // language that needs a shorter text.
                if (!Player.SitsWithin(text, RectTransformOf(text), Rim))
                    faults.Add($"{line} in {language}");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// The label's parent is the ticket that frames it.
    /// </summary>
    private static RectTransform RectTransformOf(Label text) => text.Transform.Parent!.SceneObject.GetComponent<RectTransform>()!;
}
