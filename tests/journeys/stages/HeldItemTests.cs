/*
 * Checks that the crow follows what Hal holds: with the marble fetched isTrue is true, and once
 * the shoes are in hand it turns false and the crow returns to the nest.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

/// <summary>What the school road makes of the item in Hal's hand.</summary>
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

        Player.HoldItem(ITEM_HAS_SHOES);
        Player.Wait(1);
        Assert.False(crow.isTrue(""));
        Player.Wait(3.5f);
        Assert.Equal(crow.nestTransform.Position2D, crow.Transform.Position2D);

        // The marble is not taken in hand again; choosing at the bollard is enough to bring the
        // crow back.
        Player.Search("Bollard");
        Player.Choose();
        Player.Until(() => Hal.Instance.isBlueShoesWait);
        Player.ReadOn();
        Player.Search("FrontDoor");
        Player.Choose("ITEM");
        Player.ReadUntil(() => Player.Scene == "ApartmentScene");
        // Shoes, marble and key must all be spent by the time Hal is inside.
        Assert.Empty(ItemPocket.Instance.GetItems());
    }
}
