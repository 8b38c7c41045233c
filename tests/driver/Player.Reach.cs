using Quillpine.Engine.Physics;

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

    /// <summary>
    /// The places where a thing that can be searched now does not answer: Hal stands across it, or where he stops to search it,
    /// facing it, and the focus would fall on another thing. Each is told as "thing at x: other".
    /// </summary>
    public List<string> Crossings()
    {
        var things = Scenes.FindComponents<BoxCollider>()
            .Where(area => area.IsActiveAndEnabled)
            .Select(area => (Thing: area.GetComponent<ISearchable>()?.GetDioramaObject(), Area: Area(area)))
            .Where(each => each.Thing is { isSearch: true } thing && !thing.isHide())
            .GroupBy(each => each.Thing!, each => each.Area)
            .ToList();
        List<string> faults = [];
        foreach (var group in things)
        {
            var thing = group.Key;
            var marker = thing.GetMarkerPosition().X;
            // Across the thing, facing its middle, and within the leeway behind him either way.
            var across = group.SelectMany(area => Steps(area.Min.X, area.Max.X))
                .SelectMany(x => MathF.Abs(marker - x) <= Threshold ? new[] { (x, -1), (x, 1) } : [(x, MathF.Sign(marker - x))]);
            var stops = new[] { thing.Transform.Position.X - thing.offsetLeft, thing.Transform.Position.X + thing.offsetRight }
                .Select(x => (x, MathF.Sign(marker - x)));
            if (across.Concat(stops).Select(place => (place.Item1, Winner: Pick(things, thing, place.Item1, place.Item2)))
                    .FirstOrDefault(place => place.Winner is not null && place.Winner != thing) is ({ } at, { } winner))
                faults.Add($"{thing.SceneObject.Name} at {at:0}: {winner.SceneObject.Name}");
            foreach (var other in things.Where(other => other.Key != thing && SameFloor(other.Key, thing)))
            {
                if (group.Any(mine => other.Any(theirs => mine.Min.X < theirs.Max.X && theirs.Min.X < mine.Max.X)))
                    faults.Add($"{thing.SceneObject.Name} shares ground with {other.Key.SceneObject.Name}");
            }
        }
        return faults;
    }

    private static bool SameFloor(NCDioramaMonoBehaviour one, NCDioramaMonoBehaviour other) =>
        one.searchGroup == "" || other.searchGroup == "" || one.searchGroup == other.searchGroup;

    private static IEnumerable<float> Steps(float from, float to)
    {
        for (var x = from + 1; x < to; x += 2)
            yield return x;
    }

    /// <summary>
    /// The nearest marker ahead of him, or up to <see cref="Threshold"/> behind, of the things whose areas he reaches. On equal
    /// distance the wanted thing is given the benefit of the doubt.
    /// </summary>
    private static NCDioramaMonoBehaviour? Pick(
        List<IGrouping<NCDioramaMonoBehaviour, (Vector2 Min, Vector2 Max)>> things, NCDioramaMonoBehaviour wanted, float x, int facing) =>
        things
            .Where(other => SameFloor(other.Key, wanted))
            .Where(other => other.Any(area => area.Min.X <= x + HalfReach && x - HalfReach <= area.Max.X))
            .Select(other => (Thing: other.Key, Marker: other.Key.GetMarkerPosition().X))
            .Where(other => (facing <= 0 || other.Marker >= x - Threshold) && (facing >= 0 || other.Marker <= x + Threshold))
            .OrderBy(other => MathF.Abs(other.Marker - x))
            .ThenBy(other => other.Thing != wanted)
            .Select(other => other.Thing)
            .FirstOrDefault();

    /// <summary>How far behind Hal a thing may lie and still be picked.</summary>
    private const float Threshold = 12;

    private static float HalfReach => Hal.Instance.SceneObject.GetComponentInChildren<SearchAreaScript>()!.GetComponent<BoxCollider>()!.size.X / 2;
}
