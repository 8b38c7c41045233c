/*
 * Walks Hal through the finished stages in both directions and through the chain of staff doors,
 * starting each time from the hill. Both tests hand every move to Go, which takes a way out, waits
 * for the expected scene and checks where Hal stands. The station needs a change of floor between
 * arriving and leaving, which the walking test makes before each move.
 */
namespace Quillpine.Tests;

/// <summary>Every stage that is won stays open, on foot and by the staff doors.</summary>
public sealed class WaysBackJourney : Journey
{
    /// <summary>
    /// Runs from the first stage to the last, and the order matters because neighbours in the table
    /// are neighbours on foot. The two empty names are never used, since the loops stop short of
    /// them.
    /// </summary>
    private static readonly (string Stage, string WestExit, string EastExit)[] Stages =
    [
        ("Schoolroad", "", "FrontDoor"),
        ("Apartment", "FrontStairs", "BackStairs"),
        ("Lobby", "BackStairs", "FrontDoors"),
        ("Station", "WayBack", "WayOut"),
        ("Alley", "Archway", "Waterworks"),
        ("Waterworks", "AlleyWay", "BackDoor"),
        ("Library", "Signpost", "BackDoor"),
        ("Tramstop", "WayBack", "Lane"),
        ("Hill", "WayBack", ""),
    ];

    [Fact]
    public void HalWalksFromTheHillToTheSchoolRoadAndUpAgain()
    {
        Route.Arrive(Player, "HillScene");
        for (var i = Stages.Length - 1; i > 0; i--)
        {
            ChangeFloorsInTheStation();
            Go(Stages[i].WestExit, Stages[i - 1].Stage, "East");
        }
        for (var i = 0; i < Stages.Length - 1; i++)
        {
            ChangeFloorsInTheStation();
            Go(Stages[i].EastExit, Stages[i + 1].Stage, "West");
        }
    }

    [Fact]
    public void EachStaffDoorLeadsOnToTheNextAndCanBeLeftAgain()
    {
        Route.Arrive(Player, "HillScene");
        Player.Do("StaffDoor");
        // Skips Schoolroad and ends at the hill, so the last door leads back to where the round
        // began.
        foreach (var (stage, _, _) in Stages[1..])
            Go("StaffDoor", stage, "Gate", $"UI_PLACE_{stage.ToUpperInvariant()}_0000");
    }

    private void ChangeFloorsInTheStation()
    {
        if (Player.Scene != "StationScene")
            return;
        Player.ReadOn();
        Player.Do(Player.Floor == "1F" ? "Escalator" : "Stairs");
    }

    private void Go(string way, string stage, string side, string? action = null)
    {
        Player.Search(way);
        // Without a named action, the first one on offer is taken.
        Player.Choose(action ?? Player.Actions[0]);
        Player.ReadUntil(() => Player.Scene == $"{stage}Scene");
        // Arriving must bring up no text, as the stage has been won already.
        Assert.Empty(Player.ReadOn());
        Player.Wait(1);
        Player.Shot($"ways-back/{stage}{side}".ToLowerInvariant());
        var start = Scenes.Find(stage + side)!.Transform.Position;
        Assert.True(Vector3.Distance(start, Player.Place) < 4, $"Hal is at {Player.Place}, not on {stage}{side} at {start}.");
        // An exit within reach of the arrival point could send Hal straight out again on the next
        // press.
        Assert.True(Player.WaysOutInReach() is [], $"On {stage}{side}, Hal is within reach of {string.Join(", ", Player.WaysOutInReach())}.");
    }
}
