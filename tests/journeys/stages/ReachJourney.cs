namespace Quillpine.Tests;

/// <summary>
/// Hal never comes into a stage, nor out of a talk, where one more press would take him out again. After a talk that began on its
/// own, or an arrival, no way out is within his reach at all; after one that the player began at a thing, OK searches that thing.
/// </summary>
public sealed class ReachJourney : Journey
{
    private const int SettleTicks = 4;

    [Fact]
    public void NoArrivalOrTalkEndsWithAWayOutAtHand()
    {
        List<string> faults = [];
        Player.StartTheFirstGame();
        Watch(faults);
        foreach (var _ in Route.StageScenes)
            Route.PlayStage(Player);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private void Watch(List<string> faults)
    {
        var (wasFree, settling) = (false, 0);
        NCDioramaMonoBehaviour? searched = null, lastSearched = null;
        Player.Ticked += () =>
        {
            // A way out that was searched in the stage before has nothing to do with where he arrives.
            if (searched?.IsDestroyed == true)
                searched = null;
            if (Hal.Find() is null || !Player.IsFree)
            {
                (wasFree, settling) = (false, 0);
                searched = Hal.Find()?.searchTarget is { IsDestroyed: false } target ? target : searched;
                return;
            }
            if (!wasFree)
            {
                if (searched is null && Player.WaysOutInReach() is [var way, ..])
                    faults.Add($"{Player.Scene}: free at x {Player.Place.X:0} on {Player.Floor}, within reach of {way}.");
                else if (searched is not null && !Player.IsWayOut(searched))
                    settling = SettleTicks;
                (lastSearched, searched, wasFree) = (searched, null, true);
            }
            else if (settling > 0 && --settling == 0 && Player.Focus is { } focus && Player.IsWayOut(focus))
            {
                faults.Add($"{Player.Scene}: after {lastSearched}, OK would search {focus} at x {Player.Place.X:0}.");
            }
        };
    }
}
