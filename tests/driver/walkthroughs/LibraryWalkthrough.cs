/*
 * Plays the library stage through a Player, mostly as a fixed series of errands in the order Play
 * gives. The exception is the stretch past the watch, which is timed by the brightness of two
 * torches read from the scene. Leave ends the stage as the next scene becomes active.
 */
namespace Quillpine.Tests;

/// <summary>From the garden, past the night watch and the picture lock, to the archive's back door.</summary>
public static class LibraryWalkthrough
{
    public const string WindUp = "LIBRARY_WIND_UP_0000";
    public const string WindDown = "LIBRARY_WIND_DOWN_0000";
    public const string Look = "ACTION_LOOK_0000";

    public static void Play(Player player)
    {
        player.Do("StaffDoor");
        player.Do("Entrance");
        player.Do("Basket");
        BorrowTheTimetable(player);
        player.Do("Trolley");
        SneakPastTheWatch(player);
        // Do without an action fails unless the menu offers exactly one, so these looks depend on
        // what each model offers at this point. Copy names its action instead.
        foreach (var model in (string[])["Owl", "Goldfish", "Sweets", "AntSpot"])
            player.Do(model);
        OpenTheBookcase(player);
        player.WalkTo("Scrawl");
        player.Do("Scrawl");
        player.Do("Cord");
        player.Do("Roster");
        player.Do("ModelTram");
        Leave(player);
    }

    public static void BorrowTheTimetable(Player player)
    {
        player.Do("Winch", WindUp);
        player.Do("Winch", WindUp);
        player.Do("CardSlot");
        player.Do("Winch", WindDown);
        player.Do("Winch", WindDown);
        player.Do("Basket");
        player.Do("Entrance");
    }

    /// <summary>
    /// Each walk starts on the tick its torch is found dim, because WalkTo has nothing to read
    /// while Hal is free.
    /// </summary>
    public static void SneakPastTheWatch(Player player)
    {
        player.WalkTo(440);
        UntilTorchGoesOut(player, "LeftTorch");
        player.WalkTo("Watch");
        UntilTorchGoesOut(player, "RightTorch");
        player.WalkTo(680);
    }

    public static void OpenTheBookcase(Player player)
    {
        player.Do("Paints");
        Copy(player, "Goldfish", "LeftSlate");
        Copy(player, "Owl", "MiddleSlate");
        Copy(player, "Sweets", "RightSlate");
        player.Do("Bookcase");
    }

    public static void Copy(Player player, string model, string slate)
    {
        player.Do(model, "LIBRARY_REMEMBER_0000");
        player.Do(slate, "LIBRARY_DRAW_0000");
    }

    public static void Leave(Player player)
    {
        player.Search("BackDoor");
        player.Choose();
        player.ReadUntil(() => player.Scene == "TramstopScene");
    }

    /// <summary>Waits to see the torch swing away from one side. A talk in between means waiting for the next time.</summary>
    private static void UntilTorchGoesOut(Player player, string name)
    {
        var torch = Scenes.Find(name)!.GetComponent<SpriteRenderer>()!;
        do
        {
            // Full brightness is required first, so a torch already fading, say at 0.8, is not
            // taken for a fresh chance. Talk is read away here, while the wait below only lets
            // time pass.
            player.ReadUntil(() => player.IsFree && torch.Alpha == 1);
            player.Until(() => torch.Alpha < 0.6f);
        }
        while (!player.IsFree);
    }
}
