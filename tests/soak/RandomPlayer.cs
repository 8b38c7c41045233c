using static Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

/// <summary>
/// Plays by the throw of seeded dice: half curious visitor, who walks up to things and tries what they offer, and half cat on the
/// keyboard. Every so often he lets go of everything and must be able to get the game back in hand.
/// </summary>
public sealed partial class RandomPlayer
{
    private const int TicksBetweenChecks = 1500;
    private const int TicksBetweenFrames = 400;
    private const int DiaryLength = 4000;

    private readonly Player player;
    private readonly Random dice;
    private readonly Queue<string> diary = new();
    private Levels levels = new();
    private (string Scene, RequestLockPatternID Pattern, int Events) situation;

    /// <summary>What led to a lock-up matters more than the minutes spent trying to get out of it.</summary>
    private int diaryEnd = int.MaxValue;

    public RandomPlayer(Player player, int seed)
    {
        (this.player, dice) = (player, new Random(seed));
        player.Ticked += Watch;
    }

    /// <summary>Whether he also closes the window at any moment, and finds his own way back in.</summary>
    public bool Quits { get; init; }

    public int Ticks { get; private set; }

    /// <summary>The ticks spent in each scene and under each lock pattern.</summary>
    public Dictionary<string, int> Whereabouts { get; } = [];

    /// <summary>His last moves, and what the game made of them.</summary>
    public string Diary => string.Join('\n', diary);

    public void Play(int ticks)
    {
        foreach (var button in Buttons)
            Set(button, false);
        while (Ticks < ticks)
        {
            for (var next = Ticks + dice.Next(2 * TicksBetweenChecks); Ticks < next;)
            {
                Move();
                if (World.Current.IsQuitRequested || (Quits && OneIn(400)))
                    Relaunch();
            }
            RegainControl();
            if (levels.FindLeak(player.Scene) is { } leak)
                player.Fail(leak);
        }
    }

    private void Move()
    {
        if (OneIn(3))
            Fidget();
        else if (player.Pattern == SEARCH && player.IsOpen(RegisteredUIID.SEARCH_SCREEN))
            Explore();
        else
            Answer();
    }

    private void Explore()
    {
        switch (dice.Next(16))
        {
            case < 9 when ThingsInReach() is { Count: > 0 } things:
                Visit(Pick(things));
                break;
            case < 12:
                Hold(OneIn(2) ? "Left" : "Right", dice.Next(150));
                break;
            case < 14:
                Tap("Use");
                break;
            default:
                Tap(Pick(["Pouch", "Pouch", "Pouch", "Eye", "Eye", "Config", "OK"]));
                break;
        }
    }

    /// <summary>Does something that makes sense on the screen at hand.</summary>
    private void Answer()
    {
        switch (player.Pattern)
        {
            case INVALID:
                player.Step(dice.Next(12));
                break;
            case TEXTBOX or SCENE:
                for (var presses = dice.Next(12); presses > 0 && player.Pattern is TEXTBOX or SCENE; presses--)
                    Tap(OneIn(60) ? "TalkLog" : "OK");
                break;
            case DOG:
                Tap(OneIn(12) ? "Back" : "Use");
                player.Step(dice.Next(120));
                break;
            case VOLTA_BATTLE:
                Hold(Pick(Directions), dice.Next(40), () => Tap(OneIn(4) ? KeyCode.F : "OK"));
                break;
            case VOLTA_SELECT:
                Tap(Pick<Control>(["OK", "OK", "OK", "Down", "Right", "Left", KeyCode.F, KeyCode.F, KeyCode.S, KeyCode.D]));
                break;
            case TITLE or LOAD_SELECT when !OneIn(4):
                Tap("OK");
                break;
            case MEMORY:
                Tap(Pick(["MenuMemory", "MenuGallery", "MenuLog", "Back"]));
                break;
            default:
                Tap(Pick(["OK", "OK", "OK", "OK", "Up", "Down", "Down", "Left", "Right", "Back"]));
                player.Step(dice.Next(20));
                break;
        }
    }

    /// <summary>Heads for a thing, and searches it or whatever is there when he is stopped.</summary>
    private void Visit(NCDioramaMonoBehaviour thing)
    {
        var goal = thing.GetMarkerPosition().X;
        var way = goal < player.Place.X ? -1 : 1;
        Note($"visit {thing}");
        Set(way < 0 ? "Left" : "Right", true);
        for (var still = 0; still < 20 && player.Pattern == SEARCH && (goal - player.Place.X) * way > 0;)
        {
            var before = player.Place;
            player.Step();
            still += Vector3.Distance(before, player.Place) < 0.1f ? 1 : 0;
        }
        Set(way < 0 ? "Left" : "Right", false);
        Tap("OK");
    }

    /// <summary>The few nearest things, with now and then a far one, so that he neither lingers nor does nothing but walk.</summary>
    private List<NCDioramaMonoBehaviour> ThingsInReach() =>
    [
        .. Scenes.FindComponents<NCDioramaMonoBehaviour>()
            .Where(thing => thing.isSearch && Hal.Instance.IsOnFloorOf(thing.searchGroup))
            .OrderBy(thing => MathF.Abs(thing.GetMarkerPosition().X - player.Place.X))
            .Take(OneIn(5) ? int.MaxValue : 5),
    ];

    private void Relaunch()
    {
        Note("quit");
        held.Clear();
        (secondPad, levels) = (null, new Levels());
        player.Restart();
    }

    private void Watch()
    {
        Ticks++;
        player.FailOnErrors();
        foreach (var key in (string[])[player.Scene, player.Pattern.ToString()])
            Whereabouts[key] = Whereabouts.GetValueOrDefault(key) + 1;
        if ((player.Scene, player.Pattern, EventSequenser.Find()?.GetAliveCount(isExclusionOnly: true) ?? 0) is var now && now != situation)
            Note($"    {situation = now} {string.Join(' ', DCMonoBehaviourController.Find() is null ? [] : player.Panels)}");
        if (OneIn(TicksBetweenFrames))
            player.Look();
    }

    private void Note(string line)
    {
        if (Ticks > diaryEnd)
            return;
        diary.Enqueue($"{Ticks,6} {line}");
        if (diary.Count > DiaryLength)
            diary.Dequeue();
    }

    private bool OneIn(int chances) => dice.Next(chances) == 0;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
