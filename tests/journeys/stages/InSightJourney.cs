using Quillpine.ImplementsScript.Screens.SearchScreen;

namespace Quillpine.Tests;

/// <summary>While the player chooses what Hal does, the menu leaves him in sight, at a stage's ends as much as in its middle.</summary>
public sealed class InSightJourney : Journey
{
    [Fact]
    public void NoMenuEverCoversHal()
    {
        HashSet<string> covered = [];
        Player.StartTheFirstGame();
        Player.Ticked += () =>
        {
            if (Player.Pattern != RequestLockPatternID.ACTION || Hal.Find() is null)
                return;
            var hal = Player.HalOnScreen;
            if (Scenes.FindComponents<ActionScrollCell>().Exists(row => row.DataIndex >= 0 && Player.OnCanvas(RectTransform.Of(row)).Overlaps(hal)))
                covered.Add($"{Player.Scene}: the menu of {Hal.Instance.searchTarget} at x {Player.Place.X:0}");
        };
        foreach (var _ in Route.StageScenes)
            Route.PlayStage(Player);
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }
}
