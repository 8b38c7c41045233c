using System.Runtime.CompilerServices;
using static Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

// Walking about a stage. Things on it are named by the end of their path: "Postbox", or "Ladder/Foot".
public sealed partial class Player
{
    private const float ErrandPatience = 120;
    private const float ArrivalDistance = 2;
    private const float TapDistance = 32;
    private const int StuckTicks = 90;

    /// <summary>A spot that no button covers, for the stick and for taps that only mean "go on".</summary>
    private static readonly Vector2 OpenSpace = new(128, 84);

    /// <summary>Whether the stage is played with the mouse (or, with <see cref="UsesTouch"/>, a finger) and nothing else.</summary>
    public bool UsesPointer { get; set; }

    public Vector3 Place => Hal.Instance.Transform.Position;
    public string Floor => Hal.Instance.GetSearchGroup();

    /// <summary>Hal is the player's to move, or the dog is, and no event is under way or about to start.</summary>
    public bool IsFree =>
        ((Pattern == SEARCH && IsOpen(RegisteredUIID.SEARCH_SCREEN)) || (Pattern == DOG && IsOpen(RegisteredUIID.DOG_SCREEN)))
        && !IsOpen(RegisteredUIID.LOADING)
        && !IsShielded
        && !Scenes.FindComponents<AbstractSequense>().Exists(each => each.trigger && each.isExclusion);

    /// <summary>The text identifiers of the actions in the open menu. Using the held item is "ITEM".</summary>
    public List<string> Actions => [.. Menu.Entries.Select(entry => entry.isItem ? "ITEM" : entry.method.actionNameID)];

    /// <summary>The shield over locked input lifts a tick late, and the loading screen fades: either would swallow a press.</summary>
    private static bool IsShielded =>
        Scenes.FindComponents<DCMonoBehaviour>()
            .Exists(panel => panel is { selfUIID: RegisteredUIID.INVALID_SCREEN or RegisteredUIID.LOADING, IsActiveAndEnabled: true });

    private static ActionOperator Menu => Scenes.FindComponent<ActionOperator>(includeInactive: true)!;

    /// <summary>Has the story set this flag?</summary>
    public bool Has(SaveIDWithBoolValue flag) => NoSceneSaveData.Instance.getBoolValue(flag);

    /// <summary>Walks there, and reads whatever interrupts him on the way.</summary>
    public void WalkTo(float x) => Walk(() => x, () => MathF.Abs(Place.X - x) <= ArrivalDistance, $"x {x}");

    public void WalkTo(string name) => WalkTo(Thing<Transform>(name).Position.X);

    /// <summary>Walks towards a thing until an event takes over, and leaves that event unread.</summary>
    public void WalkInto(string name)
    {
        ReadOn();
        Stride(MathF.Sign(Thing<Transform>(name).Position.X - Place.X), () => false, name);
    }

    /// <summary>Walks up to a thing and searches it, until its menu is open. A hidden thing is only revealed.</summary>
    public void Search(string name)
    {
        ReadOn();
        var target = Thing<NCDioramaMonoBehaviour>(name);
        if (!target.isSearch || !Hal.Instance.IsOnFloorOf(target.searchGroup))
            Fail($"{target} (floor {target.searchGroup}) has nothing to offer Hal on floor {Floor}.");

        var wasHidden = target.isHide();
        Walk(() => target.GetMarkerPosition().X, () => UsesPointer ? IsWithinTap(target) : Focus == target, $"the focus to fall on {name}");
        if (UsesPointer)
            TapOn(target);
        else
            Press("OK");

        if (wasHidden)
            Until(() => !target.isHide(), what: $"{name} to be revealed");
        else
            Until(() => Pattern == ACTION && Hal.Instance.searchTarget == target && !Menu.controller.isAuto(), what: $"the menu of {name}");
    }

    /// <summary>Picks one of <see cref="Actions"/>, or the only one, and returns as its event begins.</summary>
    public void Choose(string? action = null)
    {
        var index = action is not null ? Actions.IndexOf(action) : Actions.Count == 1 ? 0 : -1;
        if (Pattern != ACTION || index < 0)
            Fail($"Wanted {action ?? "the only action"}, but the menu offers [{string.Join(", ", Actions)}].");

        var script = Menu.Entries[index].method;
        for (var row = Menu.Entries.ToList().FindIndex(entry => entry.method == Menu.selectedMethod); row != index;)
        {
            var way = Math.Sign(index - row);
            PressOrTapRow(way > 0 ? "Down" : "Up", row += way);
            Until(() => !Menu.controller.isAuto());
        }
        PressOrTapRow("OK", index);
        Until(() => script.trigger, what: $"{script} to be triggered");
    }

    /// <summary>Searches a thing (twice if it was hidden), chooses an action and reads on. Returns what was said.</summary>
    public List<string> Do(string name, string? action = null)
    {
        ReadOn();
        Doing?.Invoke(name);
        if (Thing<NCDioramaMonoBehaviour>(name).isHide())
            Search(name);
        Search(name);
        Choose(action);
        return ReadOn();
    }

    /// <summary>Takes a stage/ladder from whichever end is on his floor.</summary>
    public void Climb(string ladder = "Ladder") => Do(EndOnHisFloor($"{ladder}/Foot", $"{ladder}/Top"));

    /// <summary>Takes a stage/crossing into the other depth plane.</summary>
    public void Cross(string crossing = "Crossing") => Do(EndOnHisFloor($"{crossing}/Near", $"{crossing}/Far"));

    /// <summary>Turns pages and leaves memories until he is free again, and returns the identifiers that the log has gained.</summary>
    public List<string> ReadOn() => ReadUntil(() => IsFree, "Hal to be free");

    public List<string> ReadUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var before = LogPocket.Instance.GetLogs().ToHashSet();
        var deadline = Time.RealNow + ErrandPatience;
        while (!condition())
        {
            if (Time.RealNow > deadline)
                Fail($"Read on in vain, waiting for {what.Replace("() => ", "")}.");
            // The pattern outlasts its event while the search screen opens, and one press too many would search again.
            if (Pattern is TEXTBOX or SCENE && !IsOpen(RegisteredUIID.SEARCH_SCREEN))
                PressOrTap("OK", () => OpenSpace);
            else if (Pattern == MEDITATION && Sees("UI_MEMORY_LEAVE_0000"))
                PressOrTap("Back", () => PlaceOf("View/Back"));
            else
                Step();
        }
        return [.. LogPocket.Instance.GetLogs().Where(id => !before.Contains(id))];
    }

    private T Thing<T>(string name) where T : class
    {
        var things = Scenes.AllObjects().Where(each => $"/{each}".EndsWith($"/{name}"))
            .Select(each => each.Transform as T ?? each.GetComponent<T>()).OfType<T>().ToList();
        if (things.Count != 1)
            Fail($"Looked for one {name} on the stage and saw {things.Count}: {string.Join(", ", things)}");
        return things[0];
    }

    private string EndOnHisFloor(string one, string other)
    {
        ReadOn();
        return Hal.Instance.IsOnFloorOf(Thing<NCDioramaMonoBehaviour>(one).searchGroup) ? one : other;
    }

    private void Walk(Func<float> goal, Func<bool> hasArrived, string what)
    {
        var deadline = Time.RealNow + ErrandPatience;
        for (ReadOn(); !hasArrived(); ReadOn())
        {
            if (Time.RealNow > deadline)
                Fail($"Walked about in vain, waiting for {what}. Hal is at {Place}, and the focus is on {Focus}.");
            var way = goal() < Place.X ? -1 : 1;
            Stride(way, () => hasArrived() || (goal() - Place.X) * way < 0, what);
        }
    }

    /// <summary>Holds a direction until the condition holds or an event takes over.</summary>
    private void Stride(int way, Func<bool> until, string what)
    {
        if (UsesPointer)
            Drag(OpenSpace, OpenSpace + new Vector2(way * TapDistance, 0), KeepGoing);
        else
            While(way < 0 ? "Left" : "Right", KeepGoing);

        void KeepGoing()
        {
            var (lastPlace, still) = (Place, 0);
            while (Pattern == SEARCH && !until())
            {
                Step();
                (lastPlace, still) = Vector3.Distance(lastPlace, Place) < 1 ? (lastPlace, still + 1) : (Place, 0);
                if (still == StuckTicks)
                    Fail($"Hal is stuck at {Place} on floor {Floor}, on the way to {what}.");
            }
        }
    }

    private bool IsWithinTap(NCDioramaMonoBehaviour target) => MathF.Abs(target.GetMarkerPosition().X - Place.X) < TapDistance;

    private void TapOn(NCDioramaMonoBehaviour target)
    {
        var picture = ResizeMan.Instance.screenImage;
        var (corner, farCorner) = (picture.ViewportToWorld(Vector2.Zero), picture.ViewportToWorld(Vector2.One));
        var middle = (target.Transform.Position2D + target.GetMarkerPosition()) / 2;
        Click((middle - corner) / (farCorner - corner) * Canvas.Size);
    }

    private void PressOrTapRow(Control key, int row) =>
        PressOrTap(key, () => CentreOf(Scenes.FindComponents<ActionScrollCell>().Single(cell => cell.DataIndex == row)));

    private void PressOrTap(Control key, Func<Vector2> point)
    {
        if (UsesPointer)
            Click(point());
        else
            Press(key);
    }
}
