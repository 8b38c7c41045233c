/*
 * Plays the alley stage through a Player, switching between walking Hal and directing the dog.
 * Play fixes the order, and the steps lean on it: CallTheDog waits until the dog takes commands,
 * which the Send calls after it need. The class keeps no state of its own, since the dog's place
 * and facing are read from the running scene whenever they are wanted.
 */
using static Quillpine.BaseScripts.Data.SaveIDWithBoolValue;
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.Tests;

/// <summary>From the tram stop's archway through the waterworks gate, past everything that there is to see.</summary>
public static class AlleyWalkthrough
{
    public const float EastMouth = 1120, RunUp = 906, Tomatoes = 996, Sunflower = 1030, Cactus = 1064;

    public static DogScript Dog => Scenes.FindComponent<DogScript>(includeInactive: true)!;
    public static Vector3 DogPlace => Dog.Transform.Position;

    public static void Play(Player player)
    {
        LookAround(player);
        StopTheWasher(player);
        MeetTheDog(player);
        player.Do("Collar");
        CallTheDog(player);
        ClimbTheGantry(player);
        Send(player, Sunflower);
        OpenTheGate(player);
        Leave(player);
    }

    /// <summary>
    /// Do would read on until Hal is free again, whereas this stops as the scene's name changes and
    /// leaves any event there unread.
    /// </summary>
    public static void Leave(Player player)
    {
        player.Search("Waterworks");
        player.Choose();
        player.ReadUntil(() => player.Scene == "WaterworksScene");
    }

    public static void LookAround(Player player)
    {
        foreach (var sight in new[] { "Poster", "StaffDoor", "NeonSign", "Cat", "Stall" })
            player.Do(sight);
    }

    public static void StopTheWasher(Player player)
    {
        player.Do("ShopWindow");
        player.Do("ShopDoor");
        player.Do("Corkboard");
        player.Do("Washer");
        player.Do("ShopExit");
    }

    /// <summary>Takes the whistle lesson, and leaves the dog at once.</summary>
    public static void MeetTheDog(Player player)
    {
        player.WalkInto("Meeting");
        player.Use();
        player.Settle(RequestLockPatternID.DOG);
        Whistle(player);
        Dismiss(player);
    }

    public static void CallTheDog(Player player)
    {
        if (player.Held != nameof(ITEM_HAS_WHISTLE))
            player.HoldItem(ITEM_HAS_WHISTLE);
        player.Use();
        player.Settle(RequestLockPatternID.DOG);
    }

    public static void ClimbTheGantry(Player player)
    {
        Send(player, EastMouth);
        Send(player, RunUp);
    }

    public static void OpenTheGate(Player player)
    {
        player.Do("Retriever");
        player.Do("Spindle", "ACTION_OPEN_0000");
    }

    /// <summary>Waits for the dog to look that way, starts him, stops him there, and returns what is said.</summary>
    public static List<string> Send(Player player, float x)
    {
        const float Reaction = 6;

        var way = MathF.Sign(x - DogPlace.X);
        var facing = way < 0 ? DOG_LEFT_IDLE : DOG_RIGHT_IDLE;
        // Seeing him out of the wanted pose first means the next wait catches the moment he turns,
        // not the tail of a look that may end before the whistle.
        player.Until(() => Dog.controller.currentState != facing);
        player.Until(() => Dog.controller.currentState == facing);
        Whistle(player);
        // Multiplying by way makes the distance positive in both directions, and negative once he
        // has overshot, which also ends the wait. Sent left to 906, he is whistled to a stop below
        // 912.
        player.Until(() => (x - DogPlace.X) * way < Reaction, seconds: 15);
        Whistle(player);
        // Control of the dog counts as free too, so another Send can follow directly.
        return player.ReadOn();
    }

    public static void Whistle(Player player)
    {
        player.PressOrClick("Use", "Commands/Whistle");
        player.Wait(0.3f);
    }

    public static void Dismiss(Player player) => player.Operate("Back", "Commands/Dismiss", RequestLockPatternID.SEARCH);
}
