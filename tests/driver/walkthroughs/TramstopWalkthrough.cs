/*
 * Plays the tram stop until HillScene is current. Play looks at the sights, lets the gale defeat
 * the player once, fetches what the branch needs, and leaves by the lane. Route calls Leave alone
 * after continuing the last save recorded during Play.
 */
namespace Quillpine.Tests;

/// <summary>From the rising wind, past all three ways of giving up, to the lane with Sakura.</summary>
public static class TramstopWalkthrough
{
    public static void Play(Player player)
    {
        player.Do("StaffDoor");
        foreach (var sight in new[] { "Phone", "Timetable", "OldTram", "Bin", "Screen" })
            player.Do(sight, "ACTION_LOOK_0000");
        ReachTheBranch(player);
        player.Do("Bench");
        Leave(player);
    }

    public static void Leave(Player player)
    {
        player.Search("Lane");
        player.Choose("ACTION_GO_0000");
        player.ReadUntil(() => player.Scene == "HillScene");
    }

    public static void ReachTheBranch(Player player)
    {
        BeBlownBack(player);
        player.Do("Punch");
        player.Do("Bucket");
        player.Do("Screen", "ACTION_CHANGE_RIBBON_0000");
    }

    public static void BeBlownBack(Player player)
    {
        player.WalkInto("Gale");
        // Waits for the flag to rise before waiting for it to fall; the second wait alone would
        // pass at once, before the scene had begun.
        player.ReadUntil(() => Hal.Instance.isSuicide);
        player.Until(() => !Hal.Instance.isSuicide);
        player.ReadOn();
    }
}
