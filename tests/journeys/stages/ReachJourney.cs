namespace Quillpine.Tests;

/// <summary>
/// Wherever the story lets go of Hal, one press of OK does what the player expects. After an arrival, or a talk that began on its
/// own, no way out is within his reach; after one that the player began at a thing, OK would search that thing again. And every thing
/// that can be searched then answers across its width when he faces it, and where he stops to search it.
/// </summary>
public sealed class ReachJourney : Journey
{
    private const int SettleTicks = 4;

    [Fact]
    public void WhereverHalIsLetGoOkSearchesWhatIsAtHand()
    {
        List<string> waysOut = [], crossings = [];
        Player.StartTheFirstGame();
        Watch(waysOut, crossings);
        foreach (var _ in Route.StageScenes)
            Route.PlayStage(Player);
        Assert.True(waysOut.Count == 0, string.Join("\n", waysOut));
        Assert.True(crossings.Count == 0, string.Join("\n", crossings));
    }

    private void Watch(List<string> waysOut, List<string> crossings)
    {
        var (wasFree, settling) = (false, 0);
        NCDioramaMonoBehaviour? searched = null, lastSearched = null;
        Player.Ticked += () =>
        {
            if (Hal.Find() is null || !Player.IsFree)
            {
                (wasFree, settling) = (false, 0);
                // A way out that was taken in the stage before has nothing to do with where he arrives.
                searched = Hal.Find()?.searchTarget is { IsDestroyed: false } target ? target : searched;
                return;
            }
            if (!wasFree)
            {
                if (searched is null or { IsDestroyed: true } && Player.WaysOutInReach() is [var way, ..])
                    waysOut.Add($"{Player.Scene}: free at x {Player.Place.X:0} on {Player.Floor}, within reach of {way}.");
                else if (searched is { IsDestroyed: false } && !Player.IsWayOut(searched))
                    settling = SettleTicks;
                crossings.AddRange(Player.Crossings().Select(fault => $"{Player.Scene}: {fault}").Except(crossings));
                (lastSearched, searched, wasFree) = (searched, null, true);
            }
            else if (settling > 0 && --settling == 0 && Player.Focus is { } focus && Player.IsWayOut(focus))
            {
                waysOut.Add($"{Player.Scene}: after {lastSearched}, OK would search {focus} at x {Player.Place.X:0}.");
            }
        };
    }
}
