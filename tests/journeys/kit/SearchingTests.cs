/*
 * Covers how Hal finds, approaches and searches things: focus, markers, the action menu, held
 * items, hidden things and interrupted approaches. The tests place searchable things on a flat
 * stage and drive the player by device or by single keys. Actions add different amounts to Tally,
 * so its sum shows which of them ran. A test that expects an approach to fail looks for a sum
 * without the thing's own share.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

public sealed class SearchingTests : SmallStage
{
    /// <summary>
    /// The amounts are powers of ten, so a sum can be read digit by digit: 1011 means that one
    /// action of 1, one of 10 and one of 1000 ran. OPEN is offered only while its flag is set.
    /// </summary>
    private static readonly string FourActions = Flat + Searchable("Desk", 130, actions: string.Join(", ",
        Action("LOOK", 1), Action("OPEN", 10, when: "{key: STORY_MEET195, value: true}"), Action("READ", 100), Action("TAKE", 1000)));

    private static string? Focus => Part<SearchAreaScript>("HalReach").currentFocusObject?.SceneObject.Name;

    /// <summary>
    /// Right stands at 120. While Hal faces right, Left still wins at 90 but loses at 87, where it
    /// is too far behind him. Facing the front, he takes Left at 87 too. Facing left with Left on
    /// another floor, he has nothing, since Right is behind him. An empty floor counts as his own.
    /// </summary>
    [Theory]
    [InlineData("RIGHT_IDLE", 90, "1F", "Left")]
    [InlineData("RIGHT_IDLE", 87, "1F", "Right")]
    [InlineData("FRONT_IDLE", 87, "1F", "Left")]
    [InlineData("LEFT_IDLE", 70, "1F", "Left")]
    [InlineData("LEFT_IDLE", 90, "2F", null)]
    [InlineData("FRONT_IDLE", 90, "''", "Left")]
    public void TheFocusFallsOnTheNearestThingAheadOnHisFloor(string facing, int x, string floor, string? expected)
    {
        Enter(Flat + Searchable("Left", x, $"floor: {floor}") + Searchable("Right", 120));
        Hal.EnterAnimation(facing);
        Player.Wait(1);

        Assert.Equal(expected, Focus);
        var icon = Part<SpriteRenderer>("SearchIcon");
        // The icon must vanish along with the focus, and otherwise sit on the marker position of
        // the focused thing.
        Assert.Equal(expected is null ? 0 : 1, icon.Alpha);
        if (expected is not null)
            Assert.Equal(Part<NCDioramaMonoBehaviour>(expected).GetMarkerPosition(), icon.Transform.Position2D);
    }

    /// <summary>How far the marker is, in parts of its reach; the alpha that it shows.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.75f, 0.25f)]
    [InlineData(1, 0)]
    [InlineData(1.5f, 0)]
    public void AMarkerFadesInAsHeComesNear(float away, float alpha)
    {
        Enter(Flat + Searchable("Desk", 300));
        var marker = Scenes.FindComponents<SearchMarker>().Single();

        // The distance is given in multiples of the marker's own area, so the cases hold whatever
        // its size.
        marker.Transform.Position2D = Hal.Transform.Position2D + new Vector2(away * marker.area, 0);
        Player.Wait(0.1f);

        // The alpha is 1 less the distance on either side: 0.75 to the left gives 0.25. From 1 on
        // it stays at 0.
        Assert.Equal(alpha, marker.renderer.Alpha, 0.001f);
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("pad")]
    [InlineData("mouse")]
    [InlineData("finger")]
    public void HeWalksUpToAThingAndDoesWhatIsChosen(string device)
    {
        (Player.UsesPad, Player.UsesPointer, Player.UsesTouch) = (device == "pad", device is "mouse" or "finger", device == "finger");
        Enter(FourActions + Searchable("Shelf", 300));
        Player.Do("Shelf");
        Player.Search("Desk");
        // He comes from the shelf at 300, so he stops 14 units to the right of the desk at 130 and
        // turns left to it.
        Assert.Equal((144, CharactorState.HAL_LEFT_IDLE), (Player.Place.X, Hal.currentState));
        Assert.Equal(["ACTION_LOOK_0000", "ACTION_READ_0000", "ACTION_TAKE_0000"], Player.Actions);

        Player.Choose("ACTION_TAKE_0000");
        Player.ReadOn();
        // The shelf gave 1 and TAKE gave 1000.
        Assert.Equal(1001, Tally);

        // The menu begins at the top again, and knows of the new flag.
        Store.setBoolValue(STORY_MEET195, true);
        Player.Do("Desk", "ACTION_OPEN_0000");
        Assert.Equal(1011, Tally);
    }

    /// <summary>
    /// Back must leave the tally at 0 and give the camera back to Hal. Holding Down for two seconds
    /// must stop at the last entry, TAKE, and not run round to the top: the tally is 1000.
    /// </summary>
    [Fact]
    public void BackLeavesTheMenuAndAHeldKeyRunsToItsEnd()
    {
        Enter(FourActions);
        Player.Search("Desk");
        Player.Press("Down", "Back");
        Player.ReadOn();
        Assert.Equal((0, Hal.Transform), (Tally, FollowCamera.Main.Targets[0].Transform));

        Player.Search("Desk");
        Player.Hold("Down", 2);
        Player.Press("OK");
        Player.ReadOn();
        Assert.Equal(1000, Tally);
    }

    /// <summary>
    /// The pocket has the item from the start, but the first visit is made before it is chosen and
    /// adds only 1. With the item in hand, one step down from the door's single action reaches it,
    /// and using it adds the door's 10.
    /// </summary>
    [Fact]
    public void TheHeldItemIsOfferedLast()
    {
        Enter(Flat + Searchable("Door", 130, $"item: {Action("OPEN", 10)}"));
        var item = new ItemPocket.ItemDataSet { flagId = ITEM_HAS_COIN, nameId = "ACTION_READ_0000", iconTexture = Sprite.White };
        ItemPocket.Instance.spriteDatas.Insert(0, item);
        Player.Do("Door");

        ItemPocket.Instance.ChangeCurrentItem(item);
        Player.Search("Door");
        Assert.Contains("Use the read", Player.Texts);
        Player.Press("Down");
        Player.Until(RegisteredUIID.ACTION_ITEMICON);
        Player.Choose("ITEM");
        Player.ReadOn();
        Assert.Equal(11, Tally);
    }

    /// <summary>
    /// The first search only reveals the marble, and Hal is still at 100 afterwards. The second one
    /// adds 1, and as the tally is then exactly 1, the reveal has added nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHiddenThingIsRevealedBeforeItCanBeSearched(bool byTap)
    {
        Player.UsesPointer = byTap;
        Enter(Flat + Searchable("Marble", 130, "hidden: STORY_MARBLE_FOUND"));
        Player.Wait(1);
        var (marker, icon) = (Part<SearchMarker>("MarkIcon"), Part<SpriteRenderer>("SearchIcon"));
        Assert.Equal((false, 0), (marker.IsActiveAndEnabled, icon.Alpha));

        Player.Search("Marble");
        Player.Wait(0.6f);
        Player.Until(() => Player.Sees("UI_NOTICE_FINDOBJECT_0000"));
        Assert.True(Player.IsFree);
        Assert.Equal((true, 1, 100), (marker.IsActiveAndEnabled, icon.Alpha, Player.Place.X));

        Player.Do("Marble");
        Assert.Equal(1, Tally);
    }

    /// <summary>
    /// The wall at 120 stands before the bench at 145. Input is still locked after 0.6 seconds and
    /// must be free within another 0.3, which bounds the time after which he gives up.
    /// </summary>
    [Fact]
    public void HeGivesUpOnAThingBehindAWall()
    {
        Enter(Flat + Searchable("Bench", 145) + "- {template: stage/wall, at: [120, 40]}");
        Player.Press("OK");
        Assert.Equal(RequestLockPatternID.INVALID, Player.Pattern);
        Player.Wait(0.6f);
        Assert.Equal(RequestLockPatternID.INVALID, Player.Pattern);

        Player.Until(RequestLockPatternID.SEARCH, 0.3f);
        Player.WalkTo(50);
        Assert.Equal((0, Hal.Transform), (Tally, FollowCamera.Main.Targets[0].Transform));
    }

    /// <summary>
    /// Both triggers stand on the way to the bench, but the second needs a flag that isn't set. A
    /// tally of 10 thus means that the first ran alone and that the bench was never searched; with
    /// the bench it would be 11.
    /// </summary>
    [Fact]
    public void AnEventOnTheWayEndsTheApproach()
    {
        Enter(Flat + Searchable("Bench", 145) + $$$"""
            - {template: stage/trigger, at: [120, 40], with: {do: [{{{Add(10)}}}]}}
            - {template: stage/trigger, at: [120, 40], with: {when: [{key: STORY_MEET195, value: true}], do: [{{{Add(100)}}}]}}
            """);
        Player.Press("OK");
        Player.ReadOn();
        Player.Wait(1);

        Assert.Equal((10, true), (Tally, Player.IsFree));
    }

    /// <summary>
    /// The porch is in reach and passes the search on to the bell, which is 200 units away. The
    /// bell has no action to offer until the flag is set, so the focus starts empty.
    /// </summary>
    [Fact]
    public void AThingSearchedThroughAnExtraAreaStillFollowsTheFlags()
    {
        Enter(Flat + """
            - name: Porch
              at: [100, 50]
              components: [BoxCollider: {isTrigger: true}, NCSearchAreaMonoBehaviour: {dioramaObject: Bell}]

            """ + Searchable("Bell", 300, actions: Action("LOOK", 1, when: "{key: STORY_MEET195, value: true}")));
        Assert.Null(Focus);

        Store.setBoolValue(STORY_MEET195, true);
        Player.Step();
        Assert.Equal("Bell", Focus);

        Part<NCDioramaMonoBehaviour>("Bell").KillDiorama();
        // An unrelated flag changes after the bell is killed; this must not bring it back into
        // focus.
        Store.setBoolValue(STORY_MARBLE_FOUND, true);
        Player.Step();
        Assert.Null(Focus);
    }
}
