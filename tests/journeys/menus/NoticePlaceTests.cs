using Quillpine.Tests.Volta;

namespace Quillpine.Tests;

/// <summary>Notices come at any time, and must not cover what the player is looking at.</summary>
public sealed class NoticePlaceTests : VoltaTest
{
    private static NotificationPost Post => NotificationPost.Instance;
    private static Rect Notice => TicketOf(Post.notifyText);

    [Fact]
    public void ANoticeKeepsClearOfTheSelectedSettingAndOfTheChosenSlot()
    {
        SwitchOn([]);
        Player.Press("Back");
        Player.UntilScene("ApartmentScene");
        Player.Restart();
        Player.Until(RequestLockPatternID.TITLE);
        Player.UseLanguage("NotoSansMonoC_de");
        Player.Press("Config");
        Announce("settings");
        Assert.False(Notice.Overlaps(OnCanvas(SelectableUIScript.currentSelect!.rect)));
        Assert.InRange(Notice.Min.Y, 0, 10);

        Player.Press("Back");
        Player.OpenSlots();
        Announce("slots");
        var row = Scenes.FindComponents<LoadScrollCell>().Single(cell => cell.selected);
        Assert.False(Notice.Overlaps(OnCanvas(RectTransform.Of(row))));
        Assert.False(Notice.Overlaps(OnCanvas(Scenes.FindComponent<LoadOperator>()!.thumbnail.RectTransform)));
    }

    [Fact]
    public void ANoticeMakesWayForVoltasSpeakersAndComesBackAfterThem()
    {
        SwitchOn(Level(2));
        Volta.OpenSelection();
        VoltaVoice.Left(1).SayStart();
        Announce("volta");
        Assert.False(Notice.Overlaps(TicketOf(Post.voltaLeftNotifyText)));

        Player.Until(() => Notice.Max.Y < 144, seconds: 4.5f);
        Assert.NotNull(Post.currentNotice);
    }

    private static Rect TicketOf(Label text) => OnCanvas(text.Transform.Parent!.SceneObject.GetComponent<RectTransform>()!);

    private static Rect OnCanvas(RectTransform part) => Rect.FromCorners(part.ToCanvas(part.Rect.Min), part.ToCanvas(part.Rect.Max));

    private void Announce(string shot)
    {
        Post.Clear();
        Post.Post(new(NotificationPost.NoticeType.SYSTEM, "save", LanguageDictionary.Instance.GetText("UI_SAVE_FAILED_0000")));
        Player.Wait(1);
        Player.Shot($"notices/{shot}");
    }
}
