/*
 * Plays the opening stage until ApartmentScene is current: the lessons, the marble, the bollard,
 * then the front door. Route records saves while Play runs, and calls GoIn alone after continuing
 * the last of them, so GoIn may rely only on what that save holds.
 */
namespace Quillpine.Tests;

/// <summary>From the crash to Hal's front door, by the shortest way.</summary>
public static class SchoolroadWalkthrough
{
    public static void Play(Player player)
    {
        TakeTheFirstLessons(player);
        FetchTheMarble(player);
        player.Do("Bollard");
        GoIn(player);
    }

    public static void TakeTheFirstLessons(Player player)
    {
        player.ReadOn();
        player.WalkTo("SearchLesson");
        player.Do("Postbox", "ACTION_READ_0000");
    }

    public static void FetchTheMarble(Player player)
    {
        player.Do("Shoes");
        player.Cross("SchoolGate");
        player.Do("Fountain");
        player.Cross("SchoolGate");
    }

    public static void GoIn(Player player)
    {
        player.Search("FrontDoor");
        player.Choose("ACTION_OPEN_0000");
        player.ReadUntil(() => player.Scene == "ApartmentScene");
    }
}
