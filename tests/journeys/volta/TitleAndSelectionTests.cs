/*
 * Plays Volta's title and card selection through real key presses and checks what the player would
 * see there. Each test first calls SwitchOn with the saved flags it needs, then drives the
 * selection through Player and Volta and asserts on sprites, labels and the deck. Two tests work
 * differently: one runs the computer's pickers directly without the selection screen, and one
 * looks up speech texts by key.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests.Volta;

public sealed class TitleAndSelectionTests : VoltaTest
{
    /// <summary>
    /// An empty slot yields an empty string but keeps its space, so four cards and a free fifth
    /// slot end in a trailing blank.
    /// </summary>
    private string Cards =>
        string.Join(' ', Enumerable.Range(0, Deck.SLOT_COUNT).Select(i => Volta.Selection.deckA.GetSlot(i)?.GetIconName()));

    [Fact]
    public void EachCommandUnlocksItsCardAfterAnyStrayPresses()
    {
        SwitchOn([]);
        (string Letters, SaveIDWithBoolValue Card)[] commands =
        [
            ("DLLUURDD", VOLTA_FIVESHOT), ("RRULLDUL", VOLTA_CLOCKUP), ("ULLDRRDL", VOLTA_KNIFE),
            ("DRRULLUD", VOLTA_FOURCHARGE), ("LLRDDLUL", VOLTA_BEAM), ("RULLDDRU", VOLTA_KNIFE2),
        ];
        foreach (var (letters, card) in commands)
        {
            // The three stray presses come before each command, so the title has to find the eight
            // letters at the end of a longer run. The check before every press makes sure that the
            // card comes with the last letter and no sooner.
            foreach (var letter in "UUD" + letters)
            {
                Assert.False(Player.Has(card));
                Player.Press(letter switch { 'U' => "Up", 'D' => "Down", 'L' => "Left", _ => "Right" });
            }
            Assert.True(Player.Has(card));
        }
        Player.Until(() => Player.Sees("VOLTA_CARD_KNIFE2_0000"), seconds: 30);
    }

    [Fact]
    public void ATalkOverTheSelectionLeavesItsLabelsInSightInEveryLanguage()
    {
        SwitchOn(Level(2));
        Player.Press("OK");
        Player.Until(RequestLockPatternID.TEXTBOX);
        foreach (var language in NoticePlaceTests.LanguageNames)
        {
            Player.UseLanguage(language);
            Player.Wait(0.5f);
            // Without this, the check below could pass merely because the talk had closed.
            Assert.True(Player.IsOpen(RegisteredUIID.TEXT_BOX));
            if (Player.IsOpen(RegisteredUIID.TEXT_TOLOG))
                Assert.Empty(Player.CoveredBy(Player.OnCanvas(Scenes.Find("ToLog")!.GetComponent<RectTransform>()!), "Select"));
        }
        Player.Shot("volta/selection-talk");
    }

    [Fact]
    public void ADeckIsBuiltCorrectedReorderedAndLeft()
    {
        SwitchOn([.. Level(2), .. AllCards]);
        Volta.OpenSelection();
        Volta.Take("Knife2", "Beam", "TraceShot", Simple, Simple);
        Player.Press("OK");
        Assert.True(Player.Sees("VOLTA_UI_COSTOVER_0000") && !Volta.Selection.slotSelectorA.isReady);
        Player.Shot("volta/cost-over");

        // Right brings the last card to the front. Three turns make Knife2 Beam TraceShot
        // SimpleShot SimpleShot into TraceShot SimpleShot SimpleShot Knife2 Beam, and Back then
        // drops Beam, the last.
        Player.Press("Right", "Right", "Right", "Back");
        Assert.Equal("TraceShot SimpleShot SimpleShot Knife2 ", Cards);
        Assert.False(Player.Sees("VOLTA_UI_COSTOVER_0000"));

        Volta.Take("LeftShift");
        // Left is the opposite turn: TraceShot goes from the front to the end.
        Player.Press("Left");
        Assert.Equal("SimpleShot SimpleShot Knife2 LeftShift TraceShot", Cards);
        Assert.True(Player.Sees("VOLTA_UI_PREREADY_0000"));

        Player.Press("Exit");
        Volta.OpenSelection();
        // Five empty slots still join to four spaces, hence the Trim.
        Assert.Equal("", Cards.Trim());
        Assert.False(Player.Sees("VOLTA_UI_PREREADY_0000"));
    }

    [Fact]
    public void AnOpponentMustBeBothOfferedAndEarned()
    {
        // UPDATE_H and WIN_D each come without their counterpart, so neither may raise the count
        // above four.
        SwitchOn([.. Level(4), SUBEVENT_VOLTA_UPDATE_H, SUBEVENT_VOLTA_WIN_D]);
        Volta.OpenSelection();
        Assert.Equal(4, Volta.Selection.lvCount);
    }

    [Theory]
    [InlineData(false, new[] { 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(true, new[] { 1, 4, 4, 4, 4, 4, 4, 1 })]
    public void EveryComputerDeckCanBeBuiltAndOnlyABeatenOpponentVariesIt(bool beaten, int[] expected)
    {
        SwitchOn(beaten ? Level(8) : []);
        var decks = Enumerable.Range(1, 8).Select(level =>
        {
            // Thirty-two decks per level make it unlikely to miss a variant: with four equally
            // likely ones, a given one stays away with a chance of about 1 in 10,000. ToList keeps
            // the same pickers and decks from one pass to the next.
            var sides = Enumerable.Range(0, 32).Select(_ => (Picker: SlotSelectMode.GetSelector(level), Deck: new Deck())).ToList();
            sides.ForEach(side => side.Picker.OnSelectStart());
            Player.Until(() =>
            {
                sides.ForEach(side => side.Picker.SelectSlot(side.Deck));
                return sides.TrueForAll(side => side.Picker.isReady);
            });
            // Slots are compared in order, so the same cards in another order count as a different
            // deck.
            return sides.DistinctBy(side => string.Join(' ', Enumerable.Range(0, Deck.SLOT_COUNT).Select(side.Deck.GetSlot))).Count();
        });
        Assert.Equal(expected, decks);
    }

    [Fact]
    public void EverySpeechLineHasItsTextAndEveryCardsTextFits()
    {
        SwitchOn([]);
        string[] byLevel = ["START#", "WIN#", "LOSE#", "#_60", "#_25"];
        // Builds the middle of each key. START# becomes STARTA to STARTH and then HALSTARTA and
        // 195STARTA, while KNIFE becomes HAL_KNIFE and 195_KNIFE.
        var lines = "STAN HEAL SELECTA SELECTB KNIFE KNIFE2 FIVEWAY TWOCHARGE FOURCHARGE BEAM CLOCKUP_START CLOCKUP_END".Split(' ')
            .Concat(["UNKNOWN_SKILL", "KNOWN_SKILL"]).Select(line => $"_{line}")
            .Concat(byLevel.SelectMany(line => "ABCDEFGH".Select(letter => line.Replace('#', letter))))
            .SelectMany(line => new[] { $"HAL{line}", $"195{line}" })
            .Concat("CDEFGH".Select(letter => $"195_SELECT{letter}"));
        Assert.All(lines, line => Assert.DoesNotContain("VOLTA_", LanguageDictionary.Instance.GetText($"VOLTA_{line}_0000")));

        Set(AllCards);
        Volta.OpenSelection();
        var card = Scenes.FindComponent<CardParamUI>()!;
        foreach (var language in LanguageDictionary.Instance.fontInfos)
        {
            Player.UseLanguage(language.name);
            for (var turns = 0; turns < 15; turns++)
            {
                // The press comes before the check, and the next language carries on from the card
                // where the last one stopped.
                Player.Press("Right");
                foreach (var label in new[] { card.nameText, card.descriptionText })
                    Assert.False(label.Overflows || label.text.Contains("VOLTA_"), label.text);
            }
        }
    }
}
