/*
 * Plays the station until AlleyScene is current: buying shrimps, leading two penguins with them,
 * passing the vents and starting the pump. Both fish steps go through Lead, which reads positions
 * from the live scene each time round, since the penguins move. Route calls Leave alone after
 * continuing the last save recorded during Play.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

/// <summary>From the station's entrance to the steps down to the alley, with both fish back in their tanks.</summary>
public static class StationWalkthrough
{
    private const float Lure = 70;
    private const int MostShrimps = 30;

    public static void Play(Player player)
    {
        BuyTheShrimps(player);
        LandTheFirstFish(player);
        player.Do("Escalator");
        PassTheVents(player);
        StartThePump(player);
        LandTheSecondFish(player);
        Leave(player);
    }

    public static void Leave(Player player)
    {
        player.Search("WayOut");
        player.Choose();
        player.ReadUntil(() => player.Scene == "AlleyScene");
    }

    public static void BuyTheShrimps(Player player)
    {
        foreach (var thing in new[] { "StaffDoor", "Departures", "Machine", "Keeper", "Crate", "Tub", "Escalator", "Coin", "PhotoBooth" })
            player.Do(thing, thing == "StaffDoor" ? "ACTION_KNOCK_0000" : null);
        player.Do("Machine", "ACTION_BUY_0000");
        player.FollowLessons();
    }

    public static void LandTheFirstFish(Player player) => Lead(player, "Waddler", PlaceOf("TubTank") - 14, STORY_KNOWN_FISHES_A);

    /// <summary>Waits before each grate for a gust to end.</summary>
    public static void PassTheVents(Player player)
    {
        // The filter runs lazily, just before each pass, so a vent is compared with where the
        // player stands by then, and one already behind him is skipped.
        foreach (var vent in new[] { "FirstVent", "SecondVent", "ThirdVent" }.Where(vent => PlaceOf(vent) > player.Place.X))
        {
            var gust = Scenes.Find(vent)!.Transform.Find("Gust")!.SceneObject;
            player.WalkTo(PlaceOf(vent) - 26);
            // Seeing the gust start and then end gives the player the whole lull. Waiting only for
            // it to be off could let him go just before the next one.
            player.Until(() => gust.ActiveSelf);
            player.Until(() => !gust.ActiveSelf);
            player.WalkTo(PlaceOf(vent) + 26);
        }
    }

    public static void StartThePump(Player player)
    {
        player.Do("Lever");
        player.Do("Bucket");
        player.Do("Cart");
    }

    public static void LandTheSecondFish(Player player) => Lead(player, "Stroller", PlaceOf("Mark"), STORY_STATION_END);

    /// <summary>Lays a trail of shrimps from a penguin to a spot, and feeds it there until the flag is set.</summary>
    public static void Lead(Player player, string penguin, float spot, SaveIDWithBoolValue done, int shrimps = MostShrimps)
    {
        if (player.Held != nameof(ITEM_HAS_BOTTLE))
            player.HoldItem(ITEM_HAS_BOTTLE);
        // The flag is tested before the count, so no shrimp is spent once it is set. Text is read
        // before the first shrimp and after each one, and the count bounds the loop if the flag
        // does not come.
        for (player.ReadOn(); !player.Has(done) && shrimps-- > 0; player.ReadOn())
        {
            // The bait lies 70 ahead of the penguin but not beyond the spot. For a spot at 300, a
            // penguin at 100 gets it at 170, and one at 250 gets it at 300.
            player.WalkTo(MathF.Min(spot, PlaceOf(penguin) + Lure));
            player.Use();
            // The limit of 4 is set before the wait of 1.2, so that wait counts towards it. A
            // penguin that does not come within 4 units only costs a shrimp.
            var deadline = Time.Now + 4;
            player.Wait(1.2f);
            player.Until(() => MathF.Abs(PlaceOf(penguin) - player.Place.X) < 4 || Time.Now > deadline);
        }
    }

    private static float PlaceOf(string name) => Scenes.Find(name)!.Transform.Position.X;
}
