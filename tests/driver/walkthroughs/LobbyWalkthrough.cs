/*
 * Plays the lobby from the time clock until StationScene is the current scene, as one fixed order
 * of steps on the Player passed in. Play calls the helpers in story order and closes with Leave.
 * Route also calls Leave alone, on a player who has continued the last save recorded during Play,
 * so Leave must work from that save with nothing else set up.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

/// <summary>From the back stairs to the front doors, by way of the umbrellas and the locker room. Hal leaves in his own clothes.</summary>
public static class LobbyWalkthrough
{
    public static void Play(Player player)
    {
        player.Do("TimeClock");
        ShowTheNotebook(player);
        player.Do("Balloon");
        player.Do("Bear");
        FindThePorter(player);
        player.Do("Trunks", "ACTION_BLUE_CASE_0000");
        FitTheFuse(player);
        player.Do("UpperLanding");
        player.Do("MouseHole");
        RememberTheCoat(player);
        player.Do("FourthLocker", "ACTION_OPEN_0000");
        player.Do("MainSwitch");
        player.Do("LowerLanding");
        player.Do("Shelf");
        Leave(player);
    }

    public static void ShowTheNotebook(Player player)
    {
        player.Do("Desk");
        player.Use();
        // Ends on the save flag and not on a count of pages, so a change in the text's length does
        // not matter here.
        player.ReadUntil(() => player.Has(STORY_MASTER_BLUEBOOK_USED));
    }

    public static void FindThePorter(Player player)
    {
        player.Do("Umbrellas");
        player.FollowLessons();
    }

    public static void FitTheFuse(Player player)
    {
        player.HoldItem(ITEM_HAS_BATTERY);
        player.Do("FuseBox", "ITEM");
    }

    public static void RememberTheCoat(Player player)
    {
        player.Do("Coat");
        player.FollowLessons();
    }

    public static void Leave(Player player)
    {
        player.Search("FrontDoors");
        player.Choose();
        player.ReadUntil(() => player.Scene == "StationScene");
    }
}
