/*
 * Plays through the records menu, with its log, memories and gallery, and checks what it selects
 * and shows and that the player gets out again. xUnit builds a new instance for each test, so the
 * constructor enters the flat and sets its two story flags every time. Tests usually put entries
 * or flags into the shared pockets and Store first and then call Open, because the field's buttons
 * read their flags as they appear. Input is followed by a wait before the check, as lists take
 * time to come to rest.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;
using static Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

public sealed class RecordsTests : SmallStage
{
    /// <summary>
    /// Rows ahead of the first inserted entry under the constructor's flags, so entry i, counted
    /// from 0, sits on row 7 + i.
    /// </summary>
    private const int OpeningLines = 7;

    public RecordsTests()
    {
        Enter(Flat);
        Store.setBoolValue(STORY_MEET195, true);
        Store.setBoolValue(STORY_APARETMENTKEYKEY_FOUND, true);
    }

    private static LogOperator Tape => Scenes.FindComponent<LogOperator>()!;

    [Fact]
    public void ALogOfFourThousandEntriesScrollsByEveryMeansAndReopensWhereItWasLeft()
    {
        for (var i = 0; i < 4000; i++)
            LogPocket.Instance.InsertLog($"RECORDS_CHAT_00{i % 6}0");
        Open("Log");
        var last = OpeningLines + 3999;
        Assert.Equal(last, Tape.selectIndex);
        // Inactive cells count too, so the 4007 rows have to be shown with at most 40 cells.
        Assert.InRange(Scenes.FindComponents<LogScrollCell>(includeInactive: true).Count, 1, 40);

        // The log opens on its newest row, 7 + 3999 = 4006, and Down must neither wrap round there
        // nor run past the end.
        AssertMoves(() => Player.Press("Down"), to: last);
        AssertMoves(() => Player.Scroll(1), to: last - 1);
        AssertMoves(() => Player.Press("Top"), to: 0);
        AssertMoves(() => Player.Drag(new(128, 30), new(128, 96), () => Player.Wait(1)), to: 2);
        Player.Hold("Down", 2);
        // A held key repeats, so a range is accepted instead of one row: from row 2 it must pass
        // at least 13 rows and at most 23.
        Assert.InRange(Tape.selectIndex, 15, 25);
        AssertMoves(() => Player.Press("Bottom"), to: last);

        Player.Press("Up");
        Player.Wait(0.5f);
        Player.GoBack(MEMORY);
        AssertMoves(() => Player.TurnTo("Log"), to: last - 1);

        Player.GoBack(MEMORY);
        LogPocket.Instance.InsertLog("RECORDS_CHAT_0000");
        // Plain appending would put the newest entry on row 4007. The expected row is 3507, where
        // the newest of 3501 entries would sit, so going beyond 4000 entries must shorten the log.
        AssertMoves(() => Player.TurnTo("Log"), to: OpeningLines + 3500);

        void AssertMoves(Action input, int to)
        {
            input();
            Player.Wait(1);
            Assert.Equal(to, Tape.selectIndex);
        }
    }

    [Fact]
    public void ALongTextTakesARowForEachPageUnderTheOpeningLinesThatTheStoryHasReached()
    {
        // Large print, for the story's own texts are written to fit one page.
        var language = LanguageDictionary.Instance.fontInfos.Single(each => each.lang == LanguageDictionary.LanguageType.GERMAN);
        language.GetFontSizeGroup(FontInfo.FontSizeGroup.Tag.TALK).size = 16;
        var (longText, pageCount) = language.pageInfos[0];
        Player.UseLanguage(language.name);
        LogPocket.Instance.InsertLog(longText);
        Store.setBoolValue(STORY_RAILROADCROSSING_FOUND, true);
        Open("Log");
        // The log opens on the text's last page, so going up counts down: with three pages the
        // rows read 3, 2, 1.
        for (var page = pageCount; page >= 1; page--)
        {
            var shown = Scenes.FindComponents<LogScrollCell>().Single(cell => cell.selected).message;
            Assert.Equal((LanguageDictionary.Instance.GetText(longText), page), (shown.text, shown.page));
            Player.Press("Up");
            Player.Wait(0.5f);
        }

        Player.Press("Top");
        Player.Wait(1);
        Assert.True(Player.Sees("SCENE_REMEMBER_0000"));
        Assert.Contains("SCENE_FORGET_0010", Scenes.FindComponent<TextPage>()!.CheckLines());
    }

    [Fact]
    public void TheMemoryInTheMiddleIsTheCurrentOneAndOnlyASecondTapLooksAtIt()
    {
        Open("Memory");
        Player.Press("Down", "OK");
        // Neither memory flag is set yet, and OK must open the preview all the same.
        Assert.True(Player.Pattern == MEMORY_PREVIEW && Player.Sees("UI_RECORDS_MEMORY_0020"));
        Player.Shot("menus/no-memories");

        Player.GoBack(MEMORY);
        Store.setBoolValue(MEMORY_HAS_SHOES, true);
        Store.setBoolValue(MEMORY_HAS_MYROOMSOFA, true);
        // The tab is entered again so that the list takes in the flags just set.
        Player.TurnTo("Memory");
        Player.Wait(0.5f);
        Assert.Equal(MEMORY_HAS_MYROOMSOFA, MemoryPocket.Instance.GetCurrentMemory()!.boolId);

        var middle = Player.PlaceOf("List");
        // A tap 20 units off the middle only brings the neighbouring memory there. Leaving the tab
        // and coming back then shows that the choice is kept.
        Player.Click(middle + new Vector2(0, 20));
        Player.Wait(0.5f);
        Player.GoBack(MEMORY);
        Player.TurnTo("Memory");
        Player.Wait(0.5f);
        Assert.Equal(MEMORY_HAS_SHOES, MemoryPocket.Instance.GetCurrentMemory()!.boolId);
        Player.Click(middle);
        Player.Until(RegisteredUIID.MEDITATION_SCREEN);
    }

    [Fact]
    public void EveryMomentOfTheStoryReplaysAndGivesTheGalleryBack()
    {
        var entries = GalleryPocket.Instance.gallerySets;
        entries.ForEach(entry => Store.setBoolValue(entry.TriggerID, true));
        Open("Gallery");
        Player.Press("Top");
        foreach (var entry in entries)
        {
            Player.Wait(1);
            Assert.Same(entry, GalleryPocket.Instance.GetCurrentGallery());
            Player.Shot($"menus/{entry.TitleID}");
            Player.Replay();
            Assert.False(Player.IsOpen(RegisteredUIID.SCENE_SCREEN) || Player.IsOpen(RegisteredUIID.SCENE_ANIMATION), entry.TitleID);
            Player.Press("Down");
        }

        // The row in the middle answers a tap as well.
        Player.Wait(1);
        Player.Click("List");
        // The menu must first be seen to leave GALLERY; otherwise the wait for its return would be
        // met at once, before the replay began.
        Player.Until(() => Player.Pattern != GALLERY);
        Player.ReadUntil(() => Player.Pattern == GALLERY);
        Player.Wait(1);
        Player.CloseRecords();
        Player.WalkTo(140);
    }

    [Fact]
    public void EveryTitleOfTheStoryFitsItsRowInEveryLanguage()
    {
        Open("Gallery");
        // One title label serves to measure every text, gallery and memory names alike, without
        // scrolling to each.
        var row = Scenes.FindComponent<GalleryThumbnailScrollCell>()!.title;
        var titles = GalleryPocket.Instance.gallerySets.Select(entry => (entry.TitleID, "GALLERY"))
            .Concat(MemoryPocket.Instance.spriteDatas.Select(memory => (memory.nameId, "MEMORY")));
        foreach (var language in LanguageDictionary.Instance.fontInfos)
        {
            Player.UseLanguage(language.name);
            foreach (var (id, table) in titles)
            {
                row.text = LanguageDictionary.Instance.GetText(id, table);
                // An id that shows up in its own text fails too, as a sign that no proper text was
                // found for it.
                Assert.False(row.Overflows || row.text.Contains(id), $"{id} in {language.name}");
            }
        }
    }

    [Fact]
    public void TheEyeStaysAwayWhile195IsMute()
    {
        Store.setBoolValue(GIMICK_T195_MUTE, true);
        ReopenTheField();
        Player.Press("Eye");
        Assert.Equal(SEARCH, Player.Pattern);
        Assert.Null(Scenes.FindComponent<EyeScript>());

        Store.setBoolValue(GIMICK_T195_MUTE, false);
        Open("Log");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoFlurryOfKeysAndClicksLeavesThePlayerStuckInAMenu(int seed)
    {
        foreach (var flag in new[] { ITEM_HAS_SHOES, ITEM_HAS_MARBLE, MEMORY_HAS_SHOES, MEMORY_HAS_MYROOMSOFA })
            Store.setBoolValue(flag, true);
        ReopenTheField();
        string[] actions =
            ["OK", "Back", "Up", "Down", "Top", "Exit", "Use", "Pouch", "Eye", "TalkLog", "MenuMemory", "MenuGallery", "MenuLog"];
        // The seed fixes the keys, clicks and pauses drawn, so a failing run can be repeated.
        var random = new Random(seed);
        for (var round = 0; round < 20; round++)
        {
            for (var i = 0; i < 150; i++)
            {
                // Next(3) gives 0, 1 or 2 keys, and GetItems may draw the same one twice. Keys
                // drawn together are down in the same step, so that they can clash; drawing none
                // leads to a click instead.
                var keys = random.GetItems(actions, random.Next(3));
                Array.ForEach(keys, key => Player.Set(key, true));
                Player.Step();
                Array.ForEach(keys, key => Player.Set(key, false));
                if (keys.Length == 0)
                    Player.Click(new Vector2(random.Next(256), random.Next(120)));
                Player.Step(random.Next(1, 6));
            }

            for (var presses = 0; presses < 60 && !Player.IsFree; presses++)
            {
                Player.Press("Back");
                Player.Wait(0.5f);
            }
            // Freedom is checked again after a pause, since a menu that opens late could take it
            // away.
            Player.Wait(0.5f);
            if (!Player.IsFree || FCMonoBehaviourController.Instance.isPause || Player.Sees("UI_MENU_BACK_0000"))
                Player.Fail($"Back did not lead to a clear field in round {round}.");
        }
    }

    private void Open(string tab)
    {
        ReopenTheField();
        Player.OpenRecords();
        Player.TurnTo(tab);
        Player.Wait(0.5f);
    }

    /// <summary>The field's buttons look at their flags as they appear, which in the story follows every event.</summary>
    private void ReopenTheField()
    {
        Player.OpenPouch();
        Player.GoBack(SEARCH);
    }
}
