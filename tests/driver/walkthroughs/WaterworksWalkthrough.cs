using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;

namespace Quillpine.Tests;

/// <summary>From the yard to the back door: the pontoon, the keeper's mug, the four pipes and the sump.</summary>
public static class WaterworksWalkthrough
{
    public static TurtleScript Turtle => Scenes.FindComponent<TurtleScript>()!;

    public static void Play(Player player)
    {
        foreach (var sight in (string[])["Sign", "Kennel", "StaffDoor", "Pump", "Chain", "Trough", "Gauge"])
            player.Do(sight, sight == "StaffDoor" ? "ACTION_KNOCK_0000" : null);
        Lure(player, "FillPipe", "FillPipe", "FillPipe", "DrainPipe");
        foreach (var sight in (string[])["Meter", "Blackboard", "Mug", "Ladder/Top"])
            player.Do(sight);
        Lure(player, "PipeC", "PipeB", "PipeA", "PipeD");
        player.Climb();
        player.Do("Boot");
        player.Do("Card");
        player.Climb();
        Leave(player);
    }

    public static void Leave(Player player)
    {
        player.Search("BackDoor");
        player.Choose();
        player.ReadUntil(() => player.Scene == "LibraryScene");
    }

    /// <summary>Has the turtle spit into each pipe in turn, and returns what was said after the last.</summary>
    public static List<string> Lure(Player player, params string[] pipes)
    {
        List<string> said = [];
        foreach (var pipe in pipes)
        {
            DropAShrimp(player, pipe);
            player.Until(() => !Turtle.isFull, what: $"the turtle to spit into {pipe}");
            said = player.ReadOn();
        }
        return said;
    }

    public static void DropAShrimp(Player player, string pipe)
    {
        player.WalkTo(pipe);
        if (player.Held != nameof(ITEM_HAS_BOTTLE))
            player.HoldItem(ITEM_HAS_BOTTLE);
        player.Until(() => Turtle.isFull);
        player.Use();
    }
}
