/*
 * Drives NotificationPost through posted notices and ticks, then reads its labels, icon and panels
 * to see which notice is up and for how long. Game and system notices share one place on screen,
 * while Volta speech has a left and a right place of its own. Input's lock pattern and the VOLTA
 * panel decide whether a notice may appear, so the tests set these before they tick.
 */
using static Quillpine.BaseScripts.Sequenser.NotificationPost;

namespace Quillpine.Tests;

public sealed class NotificationPostTests : InterfaceTest
{
    private static NotificationPost Notices => NotificationPost.Instance;

    /// <summary>
    /// From a duration of 8, a shown game notice loses 4 seconds for each waiting system notice and
    /// 1 for each waiting game notice, so three game notices leave 5. A shown system notice loses 2
    /// for a waiting system one.
    /// </summary>
    [Theory]
    [InlineData(NoticeType.GAME, 0, 0, 8)]
    [InlineData(NoticeType.GAME, 1, 0, 4)]
    [InlineData(NoticeType.GAME, 2, 0, 0)]
    [InlineData(NoticeType.GAME, 0, 3, 5)]
    [InlineData(NoticeType.SYSTEM, 1, 0, 6)]
    public void Waiting_notices_cut_the_shown_one_short(NoticeType shown, int systemWaiting, int gameWaiting, float seconds)
    {
        Notices.duration = 8;
        Post(shown, "first");
        // The first notice must be on screen before the others are posted, or they would compete
        // for the place instead of shortening its stay.
        Tick();
        for (var i = 0; i < systemWaiting + gameWaiting; i++)
            Post(i < systemWaiting ? NoticeType.SYSTEM : NoticeType.GAME, "later");

        AssertTakes(seconds, () => Notices.currentNotice?.text != "first");
    }

    [Fact]
    public void A_game_notice_waits_for_the_search_and_behind_system_notices()
    {
        Input.ChangeLockPattern(RequestLockPatternID.TEXTBOX);
        Post(NoticeType.GAME, "game");
        Post(NoticeType.UNKNOWN, "dropped");
        Post(NoticeType.SYSTEM, "system");
        Tick();
        Assert.Equal(("system", "notices/save"), (Notices.notifyText.text, Notices.icon.sprite?.Name));

        // Ten seconds outlast the system notice, so a closed panel shows that the game notice is
        // still held back by the TEXTBOX pattern.
        TickSeconds(10);
        Assert.False(Panels.IsActive(RegisteredUIID.NOTICE_TEXT));

        Input.ChangeLockPattern(RequestLockPatternID.SEARCH);
        TickSeconds(1);
        Assert.Equal(("game", 1), (Notices.notifyText.text, Find<CanvasGroup>("Notice").alpha));
    }

    [Fact]
    public void Speech_is_dropped_outside_Volta_and_hurries_inside_it()
    {
        Spawn("- {name: Volta, components: [DCMonoBehaviour: {selfUIID: VOLTA}]}");
        Post(NoticeType.VOLTA_RIGHT, "lost");
        // VOLTA is still closed, so these ticks use up "lost"; it must not turn up once the panel
        // opens.
        Tick(2);
        Panels.ChangeActive(RegisteredUIID.VOLTA, true);
        foreach (var line in new[] { "a", "b", "c" })
            Post(NoticeType.VOLTA_RIGHT, line);
        Post(NoticeType.VOLTA_LEFT, "left");
        Tick();

        Assert.Equal(("a", "left"), (Notices.voltaRightNotifyText.text, Notices.voltaLeftNotifyText.text));
        // A line gives way after 1 second while another waits on its side, and stays 3 seconds
        // when none does.
        AssertTakes(1, () => Notices.voltaRightNotifyText.text == "b");
        AssertTakes(1, () => Notices.voltaRightNotifyText.text == "c");
        AssertTakes(3, () => !Panels.IsActive(RegisteredUIID.NOTICE_RIGHT));
    }

    private static void Post(NoticeType type, string text) => Notices.Post(new Notice(type, "save", text));
}
