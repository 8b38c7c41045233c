namespace Quillpine.Tests;

// The ways out of a stage that Hal could take from where he stands.
public sealed partial class Player
{
    /// <summary>The thing that one press of OK would search now, if any.</summary>
    public NCDioramaMonoBehaviour? Focus => Hal.Instance.SceneObject.GetComponentInChildren<SearchAreaScript>()?.currentFocusObject;

    /// <summary>
    /// The open ways out (things whose action would change the scene) with a hit area within Hal's reach on his floor, so that a
    /// turn and a press would offer to leave.
    /// </summary>
    public List<NCDioramaMonoBehaviour> WaysOutInReach()
    {
        var reach = Area(Hal.Instance.SceneObject.GetComponentInChildren<SearchAreaScript>()!.GetComponent<BoxCollider>()!);
        return [.. Scenes.FindComponents<BoxCollider>()
            .Where(area => area.IsActiveAndEnabled && Overlap(reach, Area(area)))
            .Select(area => area.GetComponent<ISearchable>()?.GetDioramaObject())
            .OfType<NCDioramaMonoBehaviour>()
            .Where(thing => thing.isSearch && !thing.isHide() && Hal.Instance.IsOnFloorOf(thing.searchGroup) && IsWayOut(thing))
            .Distinct()];
    }

    public static bool IsWayOut(NCDioramaMonoBehaviour thing) =>
        thing.actionList.Exists(action =>
            action.settings.FirstOrDefault(MultiMethodScript.CheckFlag) is { } chosen && MultiMethodScript.IsIncludeChangeScene(chosen) is not null);

    private static (Vector2 Min, Vector2 Max) Area(BoxCollider box)
    {
        var centre = box.Transform.Position2D + box.offset + (box.size * (new Vector2(0.5f) - box.pivot));
        return (centre - (box.size / 2), centre + (box.size / 2));
    }

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;
}
