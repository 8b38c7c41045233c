using Quillpine.Tests.Volta;

namespace Quillpine.Tests;

/// <summary>Notices come at any time, and must not cover what the player is looking at.</summary>
public sealed class NoticePlaceTests : VoltaTest
{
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
        Player.Restart();
        Player.Until(RequestLockPatternID.TITLE);
        Player.UseLanguage(language);
        Player.Press("Config");
        Player.PostANotice();
        Player.Shot($"notices/settings-{language}");
        HashSet<SelectableUIScript> visited = [];
        while (visited.Add(SelectableUIScript.currentSelect!))
        {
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

        Player.Until(() => Player.NoticeTicket.Max.Y < 144, seconds: 4.5f);
        Assert.NotNull(Post.currentNotice);
    }

    private static RectTransform RectTransformOf(Label text) => text.Transform.Parent!.SceneObject.GetComponent<RectTransform>()!;
}
