using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

/// <summary>What the first two stages make of the item in Hal's hand. It is put there directly, as the pouch would.</summary>
public sealed class HeldItemTests : Journey
{
    [Fact]
    public void TheCrowGoesHomeWhenTheMarbleIsPutAwayAndComesBackToTrade()
    {
        Route.Arrive(Player, "SchoolroadScene");
        SchoolroadWalkthrough.TakeTheFirstLessons(Player);
        SchoolroadWalkthrough.FetchTheMarble(Player);
        var crow = Scenes.FindComponent<CrowScript>()!;
        Assert.True(crow.isTrue(""));

        Hold(ITEM_HAS_SHOES);
        Player.Wait(1);
        Assert.False(crow.isTrue(""));
        Player.Wait(3.5f);
        Assert.Equal(crow.nestTransform.Position2D, crow.Transform.Position2D);

        Player.Search("Bollard");
        Player.Choose();
        Player.Until(() => Hal.Instance.isBlueShoesWait);
        Player.ReadOn();
        Player.Search("FrontDoor");
        Player.Choose("ITEM");
        Player.ReadUntil(() => Player.Scene == "ApartmentScene");
        Assert.Empty(ItemPocket.Instance.GetItems());
    }

    [Fact]
    public void TheNotebookIsShownOnItsFirstUse()
    {
        Route.Arrive(Player, "ApartmentScene");
        ApartmentWalkthrough.FetchTheNotebook(Player);
        Hold(ITEM_HAS_BLUEBOOK);
        Player.Press("Use");
        Player.ReadUntil(() => Player.Sees("FLAT_NOTEBOOK_0000"));
        Player.Wait(1);
        Player.Shot("first-stages/notebook");
        Player.ReadOn();
        Player.Shot("first-stages/notebook-shut");
        Assert.False(Player.IsOpen(RegisteredUIID.SCENE_ANIMATION));
        Assert.True(Player.Has(STORY_TUTORIAL_ITEM));
    }

    private static void Hold(SaveIDWithBoolValue item) => ItemPocket.Instance.ChangeCurrentItem(ItemPocket.Instance.GetItem(item)!);
}
