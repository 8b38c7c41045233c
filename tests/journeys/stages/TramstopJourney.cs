/*
 * Plays the tram stop from the gale to the mended screen, where the story branches, and on to the
 * hill or into an early ending. The constructor arrives at the stage for each test, and
 * TramstopWalkthrough supplies the moves up to the branch. Mending the screen saves that branch,
 * and ReachEnding loads it again after each ending, which lets one test see all three in a row.
 * The disk test makes that save fail and checks that no text promises it.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

/// <summary>The gale, the jam, the branch and the three early endings.</summary>
public sealed class TramstopJourney : StageJourney
{
    public TramstopJourney() : base("tramstop") => Route.Arrive(Player, "TramstopScene");

    [Fact]
    public void TheStageLeadsToTheHillAndBack()
    {
        TramstopWalkthrough.Play(Player);

        Assert.True(Player.Has(STORY_SAKURA_ANSWERED) && Player.Has(SUBEVENT_VOLTA_UPDATE_H) && Player.Has(TRANSGATE_WALL));
        Player.Do("WayBack");
        Assert.Equal("TramstopScene", Player.Scene);
        // After the way back from the hill, Sakura must no longer stand at the stop.
        Assert.Null(Scenes.FindComponents<SimpleAnimationController>().Find(each => each.SceneObject.Name == "Sakura"));
        Player.Do("Lane");
        HillWalkthrough.OpenTheGate(Player);
        HillWalkthrough.SetOff(Player);
        ReadTo("ENDING_LYLICD_0010", "keepsake");
    }

    [Fact]
    public void TheGaleDrivesHalBackUntil195IsMended()
    {
        ReadTo("STOP_TALE_0000", "tale");
        ReadTo("STOP_ARRIVE_0010", "arrival");
        Player.WalkTo(400);
        Shot("platform");
        Player.WalkInto("Gale");
        ReadTo("STOP_FIGURE_0000", "figure");
        ReadTo("STOP_FIGURE_0010", "call-out");
        ReadTo("PHANTOMSTATION_FAKE_NOTICE_A_0000", "notice");
        // While isSuicide is set and he is free, input is taken but the gale drives him back. The
        // checks below need that stretch.
        Player.ReadUntil(() => Hal.Instance.isSuicide && Player.IsFree);

        var start = Player.Place.X;
        Player.Hold("Right", 1);
        Player.Press("Pouch");
        Shot("gale");
        // Right was held throughout, yet he must have lost more than 25. Merely standing still
        // would fail too.
        Assert.True(Player.Place.X < start - 25, "He made headway against the gale.");
        // The pouch was pressed during the gale and must have stayed shut.
        Assert.False(Player.IsOpen(RegisteredUIID.ITEM_SCREEN));

        Player.Until(() => !Hal.Instance.isSuicide);
        Player.Until(() => Player.Sees("STOP_JAM_0000"));
        Shot("emergency");
        ReadTo("STOP_JAM_0010", "jam");
        TramstopWalkthrough.BeBlownBack(Player);
        Assert.Contains("STOP_JAM_0030", LogPocket.Instance.GetLogs());

        Player.Search("Punch");
        Player.Choose();
        ReadTo("STOP_MEMORY_0000", "memory");
        Player.Do("Bucket");
        Player.Search("Screen");
        Player.Choose("ACTION_CHANGE_RIBBON_0000");
        ReadTo("STOP_MEND_0000", "self-test");
        ReadTo("STOP_RECALL_0000", "flashback");
        ReadTo("STOP_MEND_0030", "confession");
        ReadTo("STOP_MEND_0050", "branch");
        Player.WalkTo(860);
        // His speed depends on where he is: 1 out on the viaduct and 1.5 by the time he reaches
        // the bench.
        Assert.Equal(1, Hal.Instance.speed);
        Shot("viaduct");
        Player.Search("Bench");
        Assert.Equal(1.5f, Hal.Instance.speed);
        Shot("shelter");
        Player.Choose();
        ReadTo("STOP_SAKURA_0010", "sakura");
        ReadTo("STOP_SAKURA_0040", "last-page");

        Player.Search("Bin");
        // Once the talk with Sakura is over, the bin may no longer offer the choice that leads to
        // the second ending.
        Assert.DoesNotContain("ACTION_BIN_BOOK_0000", Player.Actions);
    }

    [Fact]
    public void QuittingAtAnyStepLeavesItSolvableAndEveryStepHasItsHint()
    {
        Player.WalkInto("Gale");
        Player.ReadUntil(() => Hal.Instance.isSuicide && Player.IsFree);
        Player.Wait(1);
        ContinueAndAsk("STOP_HINT_0000");
        TramstopWalkthrough.BeBlownBack(Player);
        ContinueAndAsk("STOP_HINT_0010");
        Player.Do("Punch");
        ContinueAndAsk("STOP_HINT_0020");
        Player.Do("Bucket");
        ContinueAndAsk("STOP_HINT_0030");
        Player.Do("Screen", "ACTION_CHANGE_RIBBON_0000");
        ContinueAndAsk("STOP_HINT_0040");
        // The lane is still refused here. The bench comes first, and the hint moves on after it.
        Assert.Contains("STOP_EXIT_0000", Player.Do("Lane", "ACTION_GO_0000"));
        Player.Do("Bench");
        ContinueAndAsk("STOP_HINT_0050");
    }

    [Fact]
    public void EachEarlyEndingGetsItsSlotAndTheBranchGoesOn()
    {
        TramstopWalkthrough.ReachTheBranch(Player);

        // The three can follow each other because each call ends with the branch loaded again, at
        // the same point of the story.
        ReachEnding("Phone", "ACTION_GIVE_UP_0000", "UI_ENDING1_0010", "941_ending", "UI_ED_SUICIDE_0000");
        ReachEnding("Bin", "ACTION_BIN_BOOK_0000", "UI_ENDING2_0010", "942_ending", "UI_ED_KILL_0000");
        ReachEnding("OldTram", "ACTION_SLEEP_IT_OUT_0000", "UI_ENDING3_0010", "943_ending", "UI_ED_FAILED_0000");

        // The endings must leave no trace on the game that goes on: Hal is fully visible, and he
        // still has the book although one ending went through the bin.
        Assert.Equal(1, Hal.Instance.spriteRenderer.Alpha);
        Player.Do("Bench");
        Assert.True(Player.Has(STORY_SAKURA_ANSWERED) && Player.Has(ITEM_HAS_BLUEBOOK));
    }

    [Fact]
    public void NeitherTheMendNorAnEndingClaimsABranchThatTheDiskRefused()
    {
        TramstopWalkthrough.BeBlownBack(Player);
        Player.Do("Punch");
        Player.Do("Bucket");
        // The disk fails before the ribbon is changed, since that step writes the branch. The talk
        // must then contain STOP_MEND_0060 in place of STOP_MEND_0050.
        Player.BreakTheDisk(true);
        var said = Player.Do("Screen", "ACTION_CHANGE_RIBBON_0000");
        Assert.Contains("STOP_MEND_0060", said);
        Assert.DoesNotContain("STOP_MEND_0050", said);

        Player.Search("Phone");
        Player.Choose("ACTION_GIVE_UP_0000");
        // With no branch saved, the ending's advice is STOP_AGAIN_0010 and not the STOP_AGAIN_0000
        // that ReachEnding expects.
        ReadTo("STOP_AGAIN_0010", "no-branch-advice");
        Player.BreakTheDisk(false);
    }

    /// <summary>
    /// Needs the branch to be saved already. It plays one ending, finds its slot on the title
    /// screen by label and card, then loads the branch and returns with Hal back at the stop.
    /// </summary>
    private void ReachEnding(string thing, string action, string card, string slot, string label)
    {
        Player.Search(thing);
        Player.Choose(action);
        Player.ReadUntil(() => Player.IsOpen(RegisteredUIID.SCENE_ANIMATION));
        Shot($"{slot}-picture");
        ReadTo(card, $"{slot}-card");
        ReadTo("STOP_AGAIN_0000", $"{slot}-advice");
        // Reading on has to carry the game out of the stage by itself. Only then is the title
        // awaited.
        Player.ReadUntil(() => Player.Scene != "TramstopScene");

        Player.UntilScene("TitleScene");
        Player.OpenSlots();
        Player.ScrollToSlot(slot);
        Shot($"{slot}-slot");
        Assert.True(Player.Sees(label) && Player.Sees("UI_BADENDCARD_0000"));
        Player.Load(DataSaver.BRANCH_PATH);
        Player.UntilScene("TramstopScene");
        Player.ReadOn();
    }
}
