using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;
using static Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

public sealed class PouchTests : SmallStage
{
    private static ItemOperator Pouch => Scenes.FindComponent<ItemOperator>(includeInactive: true)!;

    [Theory]
    [InlineData("", UNSET)]
    [InlineData("Left", ITEM_HAS_SHOES)]
    [InlineData("Left Left Up", ITEM_HAS_SHOES)]
    [InlineData("Down Right", ITEM_HAS_BLUEBOOK)]
    [InlineData("Down Right Right Down", ITEM_HAS_BLUEBOOK)]
    [InlineData("Down Right Left", ITEM_HAS_SHOES)]
    public void TheCursorSkipsEmptyPocketsAndStaysWhereNothingLiesBeyond(string keys, SaveIDWithBoolValue expected)
    {
        OpenWith(ITEM_HAS_SHOES, ITEM_HAS_BLUEBOOK);
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Player.Press(key);
        Assert.Equal(expected, Pouch.targetParam?.flagId ?? UNSET);
    }

    [Fact]
    public void TheKeyThatPutsAnItemBackDoesNotAlsoCloseThePouch()
    {
        OpenWith(ITEM_HAS_SHOES, ITEM_HAS_MARBLE);
        Player.LookAtItem(ITEM_HAS_SHOES);
        Player.Press(KeyCode.Escape, "Right");
        Player.Settle(ITEM);
        Assert.Equal((ITEM_HAS_SHOES, ""), (Pouch.targetParam!.flagId, Player.Held));
    }

    [Fact]
    public void ThePouchOpensOnTheHeldItemAndForgetsOneThatIsUsedUp()
    {
        Enter(Flat);
        Store.setBoolValue(ITEM_HAS_MARBLE, true);
        Player.HoldItem(ITEM_HAS_MARBLE);
        Assert.True(Player.IsOpen(RegisteredUIID.ITEM_ICON));
        Player.OpenPouch();
        Assert.True(Player.Sees("ITEM_MARBLE_0000"));
        Player.GoBack(SEARCH);

        ItemPocket.Instance.UseItem(ITEM_HAS_MARBLE, isKeep: false);
        Player.OpenPouch();
        Player.Press("Right", "OK");
        Assert.True(Player.Sees("UI_POUCH_EMPTY_0000") && !Player.Sees("ITEM_MARBLE_0000"));
        Player.GoBack(SEARCH);
        Assert.False(Player.IsOpen(RegisteredUIID.ITEM_ICON));
    }

    [Fact]
    public void EveryItemOfTheStoryHasAPocketAndTextsThatFitInEveryLanguage()
    {
        Enter(Flat);
        var items = ItemPocket.Instance.spriteDatas.ConvertAll(item => item.flagId);
        items.ForEach(item => Store.setBoolValue(item, true));
        foreach (var language in LanguageDictionary.Instance.fontInfos)
        {
            Player.UseLanguage(language.name);
            Player.OpenPouch();
            foreach (var item in items)
            {
                Player.LookAtItem(item);
                var tag = RectTransform.Of(Scenes.FindComponents<NaviUIScript>().Single());
                Assert.InRange(tag.ToCanvas(tag.Rect.Center).X, tag.Width / 2, Canvas.Size.X - (tag.Width / 2));
                Assert.False(Pouch.descriptionLabel.Overflows || Pouch.nameLabel.LineCount > 1, $"{item} in {language.name}");
                Player.Operate("Cancel", "Cancel", ITEM);
            }
            Player.Shot($"menus/full-pouch-{language.name}");
            Player.GoBack(SEARCH);
        }
    }

    private void OpenWith(params SaveIDWithBoolValue[] items)
    {
        Enter(Flat);
        Array.ForEach(items, item => Store.setBoolValue(item, true));
        Player.OpenPouch();
    }
}
