/*
 * Tests Drumlist, a scrolling list that shows a few recycled cells around a position, together
 * with the ScrollPositionController that moves it. The list holds letters, so the visible window
 * reads as a string, and each cell that reaches the middle adds its letter to
 * LetterList.Selections. A position counts in items: 3 puts the fourth letter in the middle.
 * Changes made through the controller may need a tick to reach the cells.
 */
namespace Quillpine.Tests;

public sealed class DrumlistTests : WorldTest
{
    private static readonly Vector2 Middle = Canvas.Size / 2;

    private readonly LetterList list;
    private readonly ScrollPositionController controller;

    public DrumlistTests()
    {
        Spawn("""
            - name: List
              components:
                - RectTransform: {size: [100, 100]}
                - ScrollPositionController: {viewport: ., scrollSensitivity: 5}
                - LetterList: {controller: ., cellContainer: ., cellBase: {name: Cell, components: [LetterCell]}}
            """);
        (list, controller) = (Find<LetterList>("List"), Find<ScrollPositionController>("List"));
        list.Show("abcdefghijkl");
        Tick();
    }

    /// <summary>The letters on show, from top to bottom.</summary>
    private static string Shown =>
        string.Concat(Scenes.FindComponents<LetterCell>().OrderBy(cell => -cell.Transform.LocalPosition.Y).Select(cell => cell.Letter));

    [Fact]
    public void TheWindowShowsTheItemsAroundThePosition()
    {
        // At position 0 there is nothing above the first item, so three of the five places are
        // filled. The cells stand 96 apart.
        Assert.Equal("abc", Shown);
        controller.JumpTo(3);
        Assert.Equal("bcdef", Shown);
        Assert.Equal([-192, -96, 0, 96, 192], list.Transform.Children.Select(cell => cell.LocalPosition.Y).Order());

        list.Show("");
        Tick(60);
        // Emptying the list must also bring the position back from 3 to 0.
        Assert.Equal(("", 0), (Shown, controller.currentScrollPosition));
    }

    [Fact]
    public void TheSelectionIsAlwaysTheItemInTheMiddle()
    {
        // A jump by the window's five cells leaves the same cell in the middle; any other brings in a recycled one.
        foreach (var index in new[] { 5, 11, 4, 5, 5 })
        {
            controller.ScrollTo(index, 0);
            Tick();
        }
        // A refresh that changes nothing must not report the middle item again, but new data must:
        // index 5 of "uvwxyz" adds the final z.
        list.UpdateContents();
        list.Show("uvwxyz");

        Assert.Equal("aflefz", list.Selections);
    }

    [Fact]
    public void ATimedMoveRunsToItsEnd()
    {
        var ended = -1;
        controller.OnItemSelected(index => ended = index);
        controller.ScrollTo(7, 0.25f);
        // A scroll asked for during a timed move is ignored, so the move still ends on 7 after
        // 0.25 seconds, which is 15 ticks.
        controller.ScrollTo(1, 0);

        Assert.Equal(15, TickUntil(() => !controller.isAuto()));
        Assert.Equal((7, 7, 'h'), (controller.currentScrollPosition, ended, list.Selections[^1]));
    }

    [Fact]
    public void ALoopingListTakesTheShorterWayRound()
    {
        (list.loop, controller.movementType) = (true, ScrollPositionController.MovementType.Unrestricted);
        controller.ScrollTo(11, 0.1f);
        Tick(10);

        // From 0 to 11 of 12 items the short way is one step back, so the position becomes -1 and
        // the window runs across the seam from j to b.
        Assert.Equal((-1, "jklab", "al"), (controller.currentScrollPosition, Shown, list.Selections));
    }

    [Theory]
    [InlineData(-60, 30, 0)] // past the first item
    [InlineData(46, 90, 2)] // held between two items
    [InlineData(46, 1200, 2)] // held until no speed at all is left
    [InlineData(60, 0, 10)] // thrown
    public void ADragEndsOnAnItem(float distance, int heldTicks, int index)
    {
        controller.OnBeginDrag(new PointerEventData { Position = Middle });
        // The drag comes in two halves with a tick between them, so that the controller can
        // measure a speed. Ticks spent holding let that speed die away before the release.
        for (var i = 1; i <= 2; i++)
        {
            controller.OnDrag(new PointerEventData { Position = Middle + new Vector2(0, distance * i / 2) });
            Tick();
        }
        Tick(heldTicks);
        // Dragging past the first item may pull the list only a little beyond it, to -1.3 at most.
        Assert.InRange(controller.currentScrollPosition, -1.3f, 3);
        controller.OnEndDrag(new PointerEventData());
        Tick(180);

        Assert.Equal((index, (char)('a' + index)), (controller.currentScrollPosition, list.Selections[^1]));
    }

    [Fact]
    public void AFrozenListCatchesUpWhenItThaws()
    {
        list.isLock = true;
        controller.JumpTo(6);
        // Even a forced update must leave a locked list's cells and selection as they are,
        // although the position has already moved to 6.
        list.UpdateContents(isForce: true);
        Assert.Equal(("abc", "a"), (Shown, list.Selections));

        list.isLock = false;
        // The position is already 6, so this scroll goes nowhere; the cells must catch up all the
        // same and report g just once.
        controller.ScrollTo(6, 0);
        Tick();
        Assert.Equal(("efghi", "ag"), (Shown, list.Selections));
    }
}

public sealed class LetterList : Drumlist<char>
{
    public string Selections { get; set; } = "";

    public void Show(string letters) => SetData([.. letters]);
}

public sealed class LetterCell : DrumlistCell<char>
{
    public char Letter { get; private set; }

    public override void UpdateContent(char itemData) => Letter = itemData;

    /// <summary>
    /// Adds to the list above the cell in the hierarchy, so Selections keeps the order in which
    /// items reached the middle.
    /// </summary>
    protected override void OnCentred(char item) => SceneObject.GetComponentInParent<LetterList>()!.Selections += item;
}
