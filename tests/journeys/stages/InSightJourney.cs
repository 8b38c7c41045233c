using Quillpine.ImplementsScript.Screens.SearchScreen;

namespace Quillpine.Tests;

/// <summary>
/// While the player chooses what Hal does, the menu leaves him in sight, at a stage's ends as much as in its middle; and while Hal
/// is seen in the field, the dialogue box leaves his legs in sight, wherever the camera was aimed as the talk began.
/// </summary>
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

    /// <summary>
    /// Where the view widens over the alley's yard it rests on the stage's floor, and the box still lies over his feet there: the
    /// kerb's picture ends too high for the floor to go lower. Those are the only places allowed, and each must still be met.
    /// </summary>
    private static readonly string[] WidenedOverTheYard =
    [
        "AlleyScene: the talk at no thing at x 938",
        "AlleyScene: the talk at Collar:NCDioramaMonoBehaviour at x 1050",
        "AlleyScene: the talk at Retriever:NCDioramaMonoBehaviour at x 1106",
    ];

    [Fact]
    public void NoTalkEverCoversHal()
    {
        HashSet<string> covered = [], widened = [];
        Player.StartTheFirstGame();
        Player.Ticked += () =>
        {
            var talk = TalkText.Find();
            if (talk is null || talk.talkTextBack.Alpha <= 0 || !DCMonoBehaviourController.Instance.IsActive(RegisteredUIID.TEXT_BOX)
                || Hal.Find() is not { } hal || !hal.SceneObject.ActiveInHierarchy || ShowsAPictureOverTheField())
                return;
            if (Player.OnCanvas(talk.TextBox.RectTransform).Overlaps(Player.HalOnScreen))
            {
                var place = $"{Player.Scene}: the talk at {hal.searchTarget?.ToString() ?? "no thing"} at x {Player.Place.X:0}";
                (ResizeMan.magnification < ResizeMan.DefaultMagnification ? widened : covered).Add(place);
            }
        };
        foreach (var _ in Route.StageScenes)
            Route.PlayStage(Player);
        Assert.True(covered.Count == 0, string.Join("\n", covered));
        Assert.Equal(WidenedOverTheYard, widened);
    }

    private static bool ShowsAPictureOverTheField() =>
        new[] { RegisteredUIID.SCENE_SCREEN, RegisteredUIID.MEMORY_SCREEN, RegisteredUIID.ITEM_SCREEN, RegisteredUIID.VOLTA }
            .Any(DCMonoBehaviourController.Instance.IsActive);
}
