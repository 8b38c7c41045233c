/*
 * Plays the hill stage to the last ending and checks what it leaves behind: the morning title, a
 * slot that can be continued, and the ED4 flag. HillWalkthrough supplies the shared steps, and Sky
 * gives the materials whose _Morning and _Evening values show how far dawn has come.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

/// <summary>The last ending, and the morning after it.</summary>
public sealed class HillJourney : StageJourney
{
    private const string EndingSlot = "944_ending";

    public HillJourney() : base("hill") => Route.Arrive(Player, "HillScene");

    private static EndingExternalMethods Sky => Scenes.FindComponent<EndingExternalMethods>()!;

    [Fact]
    public void TheEndingTurnsTheTitleToMorningAndItsSlotGoesOn()
    {
        HillWalkthrough.Play(Player);

        Player.Settle(RequestLockPatternID.TITLE);
        Player.Wait(4);
        Shot("title");
        Assert.True(Scenes.FindComponent<ConfigCheckObject>()!.endingSet.ActiveSelf);
        Player.OpenSlots();
        Player.ScrollToSlot(EndingSlot);
        Shot("slot");
        Assert.True(Player.Sees("UI_ED_FINAL_0000"));

        Player.Load(EndingSlot);
        Player.UntilScene("HillScene");
        Assert.Contains("HILL_AFTER_0000", Player.Do("Lookout"));
        Shot("afterwards");
        // After the ending the sky is at full morning with no evening left, and Hal is fully
        // opaque again.
        Assert.Equal((1, 0, 1), (Sky.bgA.GetFloat("_Morning"), Sky.bgA.GetFloat("_Evening"), Hal.Instance.spriteRenderer.Alpha));
        Player.Do("School");
        Shot("school");
        Player.WalkTo(760);
        Shot("way-down");
        Player.Search("StaffDoor");
        Shot("door");
        Player.Choose("UI_PLACE_APARTMENT_0000");
        Player.UntilScene("ApartmentScene");
    }

    [Fact]
    public void TheClimbKeepsTimeWithTheSongAndAMouseCanSkipTheCredits()
    {
        // Set before anything else, so that the whole climb is played with the mouse and not just
        // the click on SkipButton.
        Player.UsesPointer = true;
        ReadTo("HILL_ARRIVE_0000", "arrival");
        Player.Search("Glove");
        Shot("foot");
        Player.Choose();
        ReadTo("HILL_MEMORY_0000", "memory");
        HillWalkthrough.OpenTheGate(Player);
        HillWalkthrough.SetOff(Player);
        var pair = Scenes.FindComponent<SakuraScript>()!.Transform;

        ReadTo("ENDING_LYLICA_0010", "climb");
        ReadTo("ENDING_LYLICB_0010", "landing");
        // Reading to a line of the song fixes the moment, so the pair's place then shows whether
        // the climb keeps time.
        Assert.InRange(pair.Position.X, 920, 1020);
        ReadTo("ENDING_LYLICC_0010", "pages");
        ReadTo("ENDING_LYLICF_0000", "chorus");
        Assert.Equal(1, Sky.bgD.GetFloat("_Evening"));
        ReadTo("ENDING_LYLICG_0010", "summit");
        Assert.Equal(240, pair.Position.Y, tolerance: 1);
        Assert.Equal(0, Sky.bgD.GetFloat("_Evening"));
        // At the summit dawn is under way but not complete; the full value of 1 belongs to the
        // time after the ending.
        Assert.InRange(Sky.bgD.GetFloat("_Morning"), Sky.evening, 0.95f);
        ReadTo("ENDING_LYLICH_0010", "first-tram");
        Player.Wait(5);
        Shot("sunrise");
        ReadTo("HILL_TOP_0050", "claim");
        ReadTo("HILL_TOP_0060", "label");
        Player.ReadUntil(() => Player.IsOpen(RegisteredUIID.SCENE_LASTIMAGE));
        Player.Wait(12);
        Shot("last-image");
        ReadTo("UI_ENDING4_0010", "card");
        Player.ReadUntil(() => Player.IsOpen(RegisteredUIID.ENDROLL_SCREEN));
        Player.Wait(3);
        Shot("credits");
        Player.Wait(30);
        Shot("cast");

        Player.Click("SkipButton");
        Player.UntilScene("TitleScene");
        // Skipping the credits must still record the ending.
        Assert.True(DataSaver.Instance.isED4);
    }

    [Fact]
    public void QuittingAtAnyStepLeavesItSolvableAndEveryStepHasItsHint()
    {
        Player.ReadOn();
        ContinueAndAsk("HILL_HINT_0000");
        Player.Do("Glove");
        ContinueAndAsk("HILL_HINT_0010");
        Player.Do("NestBox");
        ContinueAndAsk("HILL_HINT_0020");
        Player.Do("Gate");
        HillWalkthrough.SetOff(Player);
        ContinueAndAsk("HILL_HINT_0030");
        // Continuing during the climb puts Hal back before it, so he has to set off again.
        HillWalkthrough.SetOff(Player);
        Player.ReadUntil(() => Player.IsOpen(RegisteredUIID.ENDROLL_SCREEN));
        // Quitting during the credits already counts as finished: the hint is the last one, and
        // the book is gone.
        ContinueAndAsk("HILL_HINT_0040");
        Assert.False(Player.Has(ITEM_HAS_BLUEBOOK));
    }
}
