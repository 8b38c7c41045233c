/*
 * Plays through the field's menus in story order, once for each of four devices with its own
 * window size and language, and checks separately that lesson bands hide nothing. The steps of the
 * journey share one running game: the notebook found in one step opens the records used by the
 * next, and the log at the end holds what was read before. They therefore can't be reordered or
 * run alone. Each step ends in a known input pattern, from which the next one starts.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;
using static Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

/// <summary>Every menu of the field, met as the story brings it, with one device alone.</summary>
public sealed class MenusJourney : Journey
{
    /// <summary>
    /// Set at the start of each journey, before any step calls Shot, so that the devices don't
    /// overwrite each other's pictures.
    /// </summary>
    private string folder = "";

    [Theory]
    [InlineData("keyboard", "sm", 1920, 1080)]
    [InlineData("pad", "jp", 640, 360)]
    [InlineData("mouse", "de", 1000, 800)]
    [InlineData("touch", "jp", 1500, 600)]
    public void EveryMenuCanBeEnteredUsedAndLeft(string device, string language, int width, int height)
    {
        folder = $"menus/{device}";
        Player.ResizeWindow(width, height);
        Route.Arrive(Player, "SchoolroadScene");
        Player.UseLanguage($"NotoSansMonoC_{language}");
        Player.Pick(device);
        SchoolroadWalkthrough.Play(Player);

        LookUpALineInTheMiddleOfATalk();
        LearnToUseTheNotebook();
        LearnToReplayAMoment();
        CompareThenAndNow();
        ReadTheLog();

        Player.ReadOn();
        // Leaving the menus must also give the game back: nothing stays paused, and he can walk
        // again.
        Assert.False(FCMonoBehaviourController.Instance.isPause);
        Player.WalkTo(440);
    }

    /// <summary>The lessons of the pouch and of the records stand over them, in every language, and must leave all they show in sight.</summary>
    [Fact]
    public void TheLessonBandCoversNothingOfThePouchOrTheRecords()
    {
        Route.Arrive(Player, "ApartmentScene");
        Player.Do("Sofa");
        Player.Climb();
        Player.Do("Laundry");
        Player.OpenPouch();
        AssertTheBandCoversNothingOf("Pouch");
        Player.LookAtItem(ITEM_HAS_BLUEBOOK);
        // Using the notebook here is what makes the records available for the second half of the
        // test.
        Player.Operate("OK", "Panel/Hold", SEARCH);
        Player.Use();
        Player.ReadOn();
        Player.OpenRecords();
        AssertTheBandCoversNothingOf("Records");
    }

    private void AssertTheBandCoversNothingOf(string menu)
    {
        foreach (var language in NoticePlaceTests.LanguageNames)
        {
            Player.UseLanguage(language);
            Player.Wait(1);
            var band = Scenes.FindComponent<TutorialText>()!;
            // A hidden band would cover nothing and let the check pass without meaning.
            Assert.True(band.bandGroup.alpha > 0.9f, "No lesson is shown.");
            var picture = band.SceneObject.GetComponentsInChildren<Image>()[0];
            Assert.Empty(Player.CoveredBy(Player.OnCanvas(picture.RectTransform), menu));
        }
        // The loop has left the game in the last language of the list, so the picture carries that
        // name.
        Player.Shot($"menus/{menu.ToLowerInvariant()}-lesson-{NoticePlaceTests.LanguageNames[^1]}");
    }

    private void LookUpALineInTheMiddleOfATalk()
    {
        // Stops at the second line of the talk, so that the first is already in the log while the
        // second is still on screen.
        Player.ReadUntil(() => Player.Sees("FLAT_ARRIVE_0010"));
        Shot("talk");
        Player.Operate("TalkLog", "ToLog", LOG);
        Shot("talk-log");
        Assert.True(Player.Sees("FLAT_ARRIVE_0000"));
        Player.GoBack(TEXTBOX);
        Player.Wait(1);
        // The newest entry is still the line he stopped at: looking into the log didn't carry the
        // talk forward.
        Assert.Equal("FLAT_ARRIVE_0010", LogPocket.Instance.GetLogs()[^1]);
        Assert.True(Player.IsOpen(RegisteredUIID.TEXT_BOX));
    }

    private void LearnToUseTheNotebook()
    {
        Player.Do("Sofa");
        Player.Climb();
        Player.Do("Laundry");
        Player.OpenPouch();
        Shot("pouch-lesson");
        Player.LookAtItem(ITEM_HAS_BLUEBOOK);
        Shot("item");
        Assert.True(Player.Sees("ITEM_BLUEBOOK_0010"));
        Player.Operate("OK", "Panel/Hold", SEARCH);
        Player.Use();
        Assert.Contains("FLAT_NOTEBOOK_0000", Player.ReadOn());
        Shot("field");
    }

    private void LearnToReplayAMoment()
    {
        Player.OpenRecords();
        Shot("records-lesson");
        Player.TurnTo("Gallery");
        Shot("gallery");
        // Counted before the replay and compared after the chat, because lines heard again in the
        // records must not enter the log a second time.
        var logged = LogPocket.Instance.GetLogs().Count;
        Player.PressOrClick("OK", "Sheet/Replay");
        Player.Until(() => Player.Sees("FLAT_NOTEBOOK_0000"));
        Shot("replay");
        Assert.False(Player.Sees("GALLERY_CRASH_0000"));
        // The replay reads through to its own end, which leads back to the gallery and not to the
        // field.
        Player.ReadUntil(() => Player.Pattern == GALLERY);
        Player.Settle(GALLERY);
        Player.GoBack(MEMORY);

        Player.PressOrClick("OK", "Chat");
        Player.Until(() => Player.Sees("RECORDS_CHAT_0000"));
        Player.ReadUntil(() => Player.Pattern == MEMORY);
        Shot("records");
        Assert.Equal(logged, LogPocket.Instance.GetLogs().Count);
    }

    private void CompareThenAndNow()
    {
        Player.TurnTo("Memory");
        Player.Wait(0.5f);
        Player.PressOrClick("Up", "Steps/Up");
        Shot("memories");
        Player.PressOrClick("OK", "Sheet/Look");
        Player.ReadUntil(() => Player.Pattern == MEDITATION);
        Player.Wait(1);
        // The old picture is open in the view of then. Switching to now closes it, while the view
        // itself stays until Back leads to the preview.
        Assert.True(Player.Sees("MEMORY_SHOES_0000") && Player.IsOpen(RegisteredUIID.OLD_IMAGE));
        Player.PressOrClick("OK", "ToNow/Button");
        Shot("now");
        Assert.False(Player.IsOpen(RegisteredUIID.OLD_IMAGE));
        Player.Operate("Back", "View/Back", MEMORY_PREVIEW);
        Player.Wait(0.5f);
        Player.GoBack(MEMORY);
    }

    private void ReadTheLog()
    {
        Player.TurnTo("Log");
        Shot("log");
        Player.PressOrClick("Top", "Jumps/Top");
        Player.Wait(0.5f);
        // The jump to the top has to reach the oldest part of the log, not just scroll up a
        // little.
        Assert.True(Player.Sees("SCENE_FORGET_0000"));
        Player.Operate("Exit", "WaysOut/Close", SEARCH);
    }

    private void Shot(string name)
    {
        // Gives whatever is still opening or fading a second to come to rest before the picture is
        // taken.
        Player.Wait(1);
        Player.Shot($"{folder}-{name}");
    }
}
