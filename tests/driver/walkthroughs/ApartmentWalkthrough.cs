namespace Quillpine.Tests;

/// <summary>From the landing to the back stairs, by way of the laundry basket.</summary>
public static class ApartmentWalkthrough
{
    public static void Play(Player player)
    {
        FetchTheNotebook(player);
        player.Climb();
        player.Do("StaffDoor", "ACTION_KNOCK_0000");
        Leave(player);
    }

    public static void Leave(Player player)
    {
        player.Search("BackStairs");
        player.Choose();
        player.ReadUntil(() => player.Scene == "LobbyScene");
    }

    public static void FetchTheNotebook(Player player)
    {
        player.Do("Sofa");
        player.Climb();
        player.Do("Laundry");
        player.FollowLessons();
    }
}
