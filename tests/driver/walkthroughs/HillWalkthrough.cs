namespace Quillpine.Tests;

/// <summary>From the locked gate through the song and the credits, until the title has loaded again.</summary>
public static class HillWalkthrough
{
    public static void Play(Player player)
    {
        foreach (var sight in new[] { "Passenger", "Gate", "Signpost", "Milk", "StaffDoor" })
            player.Do(sight);
        OpenTheGate(player);
        SetOff(player);
        player.ReadUntil(() => player.IsOpen(RegisteredUIID.ENDROLL_SCREEN));
        player.ReadUntil(() => player.Scene == "TitleScene");
    }

    public static void OpenTheGate(Player player)
    {
        player.Do("Glove");
        player.Do("NestBox");
        player.Do("Gate", "ACTION_OPEN_0000");
    }

    /// <summary>Returns as the song begins.</summary>
    public static void SetOff(Player player)
    {
        player.Search("Passenger");
        player.Choose("ACTION_CARRY_0000");
        player.ReadUntil(() => SyncBGMPlayer.Instance.isPlaying("Ending"));
    }
}
