/*
 * Checks the pouch: how the cursor moves between items, how it opens and closes around a held
 * item, and whether names and descriptions fit. The cursor test works against a model: Nearest
 * says where an arrow should lead, Reachable proves that the model strands no item, and Travel
 * uses it to plan a way and then presses the keys. The real cursor is compared with the model
 * after each press. What Hal owns is set through flags in the shared store, before the pouch is
 * opened.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;
using static Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

public sealed class PouchTests : SmallStage
{
    /// <summary>
    /// Searched for anew on each use, and among inactive objects too, since the pouch can be asked
    /// about while it is closed.
    /// </summary>
    private static ItemOperator Pouch => Scenes.FindComponent<ItemOperator>(includeInactive: true)!;

    /// <summary>
    /// An opened pouch has no cursor, and the first arrow, whichever it is, picks the first item.
    /// So Down Right means: pick the shoes, then go to the notebook. Presses with nothing beyond
    /// leave the cursor where it is.
    /// </summary>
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

    /// <summary>
    /// Over random pouches, every arrow from every item goes where the eye expects: along its row to the nearest item that way, or to
    /// the other row when its own has none; up and down to the nearest item of the other row. So every item can be reached.
    /// </summary>
    [Fact]
    public void EveryArrowGoesToTheNearestItemThatWayAndEveryItemCanBeReached()
    {
        Enter(Flat);
        var slots = Pouch.itemScriptsLineup;
        // The fixed seed gives the same pouches in each run, so a failure can be repeated.
        var random = new Random(14);
        for (var round = 0; round < 16; round++)
        {
            var owned = slots.Where(_ => random.Next(2) == 0).ToList();
            // With no item there would be no first one to pick and nothing to walk between.
            if (owned.Count == 0)
                owned.Add(slots[random.Next(slots.Count)]);
            // Flags are written for owned and missing items alike, which wipes out the pouch of
            // the round before.
            slots.ForEach(slot => Store.setBoolValue(slot.hasFlag, owned.Contains(slot)));
            Player.OpenPouch();
            var pouch = string.Join(" ", owned.Select(slot => slot.SceneObject.Name));

            Player.Press("Right");
            var at = Cursor(slots);
            Assert.True(at == owned[0], $"The first arrow picks out the first item in {pouch}.");
            foreach (var from in owned)
            {
                // Each item is visited in turn, and after each arrow the cursor is walked back, so
                // all four arrows are tried from the same item.
                at = Travel(at, from, owned, pouch);
                foreach (var arrow in Arrows)
                {
                    Player.Press(arrow);
                    var to = Cursor(slots);
                    Assert.True(to == Nearest(from, arrow, owned),
                        $"{arrow} from {from.SceneObject.Name} went to {to?.SceneObject.Name} in {pouch}.");
                    at = Travel(to!, from, owned, pouch);
                }
            }
            // Calculated on the model alone, from each item as a start. An item that can be left
            // but not returned to would show up here.
            foreach (var from in owned)
                Assert.Equal(owned.Count, Reachable(from, owned).Count);
            Player.GoBack(SEARCH);
        }
    }

    private static readonly string[] Arrows = ["Left", "Right", "Up", "Down"];

    private static ItemScript? Cursor(List<ItemScript> slots) => slots.Find(slot => slot.hasFlag == Pouch.targetParam?.flagId);

    /// <summary>Where an arrow should take the cursor: the nearest row that way first, then the nearest along it.</summary>
    private static ItemScript Nearest(ItemScript from, string arrow, List<ItemScript> owned)
    {
        var here = from.startPosition;
        var across = arrow is "Left" or "Right";
        var sign = arrow is "Right" or "Up" ? 1 : -1;
        // Strictly ahead, so an item in the same row is never up or down from here, and one
        // straight above is never left or right.
        var ahead = owned.Where(slot => ((across ? slot.startPosition.X - here.X : slot.startPosition.Y - here.Y) * sign) > 0);
        // The distance between rows outweighs the distance along them: going right, an item 40
        // away in the same row beats one 10 away in the other. Up and down, two items equally far
        // to either side are decided for the left one. With nothing ahead the cursor stays where
        // it is.
        return (across
                ? ahead.OrderBy(slot => MathF.Abs(slot.startPosition.Y - here.Y)).ThenBy(slot => MathF.Abs(slot.startPosition.X - here.X))
                : ahead.OrderBy(slot => MathF.Abs(slot.startPosition.Y - here.Y))
                    .ThenBy(slot => MathF.Abs(slot.startPosition.X - here.X)).ThenBy(slot => slot.startPosition.X))
            .FirstOrDefault() ?? from;
    }

    private static HashSet<ItemScript> Reachable(ItemScript from, List<ItemScript> owned)
    {
        HashSet<ItemScript> seen = [from];
        // Add is true only the first time an item is met, so each enters the queue once and the
        // search ends even though arrows lead in circles.
        for (var edge = new Queue<ItemScript>([from]); edge.TryDequeue(out var slot);)
            foreach (var arrow in Arrows)
                if (seen.Add(Nearest(slot, arrow, owned)))
                    edge.Enqueue(Nearest(slot, arrow, owned));
        return seen;
    }

    /// <summary>Presses the arrows of the shortest way from one item to another, checking each step on the way.</summary>
    private ItemScript Travel(ItemScript at, ItemScript goal, List<ItemScript> owned, string pouch)
    {
        Dictionary<ItemScript, (ItemScript From, string Arrow)> cameBy = [];
        // Searches outward step by step, so the first way found to an item is also a shortest one,
        // and TryAdd keeps it. The starting item gets no entry, because the way back below has to
        // stop there.
        for (var edge = new Queue<ItemScript>([at]); edge.TryDequeue(out var slot) && slot != goal;)
            foreach (var arrow in Arrows)
                if (Nearest(slot, arrow, owned) is var next && next != at && cameBy.TryAdd(next, (slot, arrow)))
                    edge.Enqueue(next);
        Assert.True(at == goal || cameBy.ContainsKey(goal), $"{goal.SceneObject.Name} can't be reached from {at.SceneObject.Name} in {pouch}.");
        List<string> way = [];
        // Follows the entries from the goal back to the start, so arrows go in at the front. If C
        // was reached from B by Right, and B from A by Down, the result is Down, Right.
        for (var slot = goal; slot != at; slot = cameBy[slot].From)
            way.Insert(0, cameBy[slot].Arrow);
        foreach (var arrow in way)
        {
            var expected = Nearest(at, arrow, owned);
            Player.Press(arrow);
            // Steps on the way are checked as well, since a wrong turn here would otherwise be
            // blamed on the next arrow tested.
            Assert.True(Cursor(Pouch.itemScriptsLineup) == expected,
                $"{arrow} from {at.SceneObject.Name} went to {Cursor(Pouch.itemScriptsLineup)?.SceneObject.Name} in {pouch}.");
            at = expected;
        }
        return at;
    }

    [Fact]
    public void TheKeyThatPutsAnItemBackDoesNotAlsoCloseThePouch()
    {
        OpenWith(ITEM_HAS_SHOES, ITEM_HAS_MARBLE);
        Player.LookAtItem(ITEM_HAS_SHOES);
        Player.Press(KeyCode.Escape, "Right");
        // The pouch's own pattern has to return, with the cursor on the shoes and nothing in his
        // hand. Had the key counted twice, the pouch would be shut.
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

        // The marble was the only item and is now used up. The pouch must open without it, OK must
        // find nothing to show, and the icon of the held item must be gone.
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
                // The tag's centre has to be at least half its width from either side of the
                // canvas, which keeps the whole tag on screen.
                Assert.InRange(tag.ToCanvas(tag.Rect.Center).X, tag.Width / 2, Canvas.Size.X - (tag.Width / 2));
                Assert.False(Pouch.descriptionLabel.Overflows || Pouch.nameLabel.LineCount > 1, $"{item} in {language.name}");
                // Puts the item back, so that the next one can be picked from the pouch.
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
