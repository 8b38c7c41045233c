/*
 * Checks what appears over the stage during play: the saving stamp, the log offered in a talk, and
 * the menus kept shut while a talk is about to begin. The first two tests use a box on a small
 * stage; the last needs the lobby of the story.
 */
using static Quillpine.BaseScripts.UIScripts.RegisteredUIID;

namespace Quillpine.Tests;

/// <summary>What stands over the stage while Hal walks and talks.</summary>
public sealed class FieldTests : SmallStage
{
    [Fact]
    public void EvenASaveThatTakesLessThanAFrameIsShownInFull()
    {
        Enter(Flat + Searchable("Box", 120));
        var stamp = Scenes.FindComponent<SyncUI>()!.image;
        // The stamp must be gone first, or one left from earlier would pass for the stamp of this
        // save.
        Player.Until(() => stamp.Alpha == 0);
        Player.Search("Box");
        Player.Choose();
        Player.Until(() => stamp.Alpha == 1, seconds: 2);
        Player.Wait(0.3f);
        Player.Shot("menus/saving");
        Player.Until(() => stamp.Alpha == 0, seconds: 2);
    }

    /// <summary>
    /// A plain talk offers the log. Text that runs on by itself doesn't, nor does a talk under a
    /// lock pattern set by its event.
    /// </summary>
    [Theory]
    [InlineData("{type: TALK_TEXT, textIDs: [RECORDS_CHAT_0000]}", true)]
    [InlineData("{type: AUTO_TEXT, textIDs: [RECORDS_CHAT_0000], volumes: [3]}", false)]
    [InlineData("{type: LOCKPATTERN_LOCK, isLock: true}, {type: TALK_TEXT, textIDs: [RECORDS_CHAT_0000]}", false)]
    public void ATalkOffersTheLogOnlyIfItCanWaitForIt(string operations, bool offered)
    {
        Enter(Flat + Searchable("Box", 120, actions: $"{{actionNameID: ACTION_LOOK_0000, settings: [sequenses: [{operations}]]}}"));
        Player.Search("Box");
        Player.Choose();
        Player.Wait(1);
        Player.Press("TalkLog");
        Assert.Equal(offered, Player.IsOpen(TEXT_LOG));
    }

    [Fact]
    public void NoMenuOpensBetweenAPressOfUseAndTheTalkThatAnswersIt()
    {
        Route.Arrive(Player, "LobbyScene");
        // Use and the menu key go down together, and the menu key is let go gap frames after Use:
        // with 0 both are released in the same frame. Whichever comes last, the talk has to win.
        foreach (var (menu, gap) in new[] { ("Config", 0), ("Config", 1), ("Pouch", 1), ("Eye", 1) })
        {
            // Finishes the talk that the previous round opened.
            Player.ReadOn();
            Player.Set("Use", true);
            Player.Set(menu, true);
            Player.Step(2);
            Player.Set("Use", false);
            Player.Step(gap);
            Player.Set(menu, false);
            Player.Wait(1);
            Assert.Equal(RequestLockPatternID.TEXTBOX, Player.Pattern);
            Assert.DoesNotContain(Player.Panels, id => id is CONFIG_SCREEN or ITEM_SCREEN or MEMORY_SCREEN);
        }
    }
}
