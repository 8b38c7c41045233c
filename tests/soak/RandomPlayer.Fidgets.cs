/*
 * Supplies the careless half of the random player: taps, mashing, drags, pads pulled out, windows
 * resized. Move calls Fidget about one time in three, and Fidget throws the dice to choose one of
 * the actions below. Time passes through player.Step, whose ticks reach Watch and keep the
 * situation and the diary up to date. The dice are seeded, so adding, dropping or reordering a
 * throw changes everything that a given seed plays afterwards. What Mash and Fumble press is
 * listed in held and released by LetGo.
 */
namespace Quillpine.Tests;

// What he does without regard to what is on screen.
public sealed partial class RandomPlayer
{
    private static readonly Control[] Directions = ["Left", "Right", "Up", "Down"];

    /// <summary>
    /// Repeats are weights: OK fills 3 of the 27 places, so it comes up one time in nine.
    /// Directions must be declared above this, because static fields are set in the order of the
    /// text. Play and FollowLesson use the list too.
    /// </summary>
    private static readonly Control[] Buttons =
    [
        "OK", "OK", "OK", "Back", "Back", "Use", "Use", "Pouch", "Eye", "Config", "TalkLog", "Exit", "Top", "Bottom", "Delete",
        "MenuMemory", "MenuGallery", "MenuLog", .. Directions, KeyCode.F, KeyCode.G, KeyCode.W, KeyCode.D, KeyCode.LeftShift,
    ];

    private static readonly PadElement[] PadElements = [.. Enum.GetValues<PadElement>().Where(element => element != PadElement.None)];

    /// <summary>How to let go of each thing that is down.</summary>
    private readonly List<Action> held = [];

    /// <summary>
    /// Null while no second pad is plugged in. Replug sets and clears it, and Relaunch forgets it.
    /// </summary>
    private Pad? secondPad;

    private void Fidget()
    {
        // The limits are cumulative, so an action's share is the gap to the limit before it. A 5
        // is past the first case and under 8, which gives Ambush 5 chances in 40; Minimise is left
        // with the 39 alone.
        switch (dice.Next(40))
        {
            case < 3:
                Tap(Pick(Buttons));
                break;
            case < 8:
                Ambush();
                break;
            case < 14:
                Mash(dice.Next(40));
                break;
            case < 18:
                Chord();
                break;
            case < 26:
                Point(SomethingToClick(), drags: false);
                break;
            case < 29:
                Point(OneIn(2) ? SomethingToClick() : Anywhere(), drags: true);
                break;
            case < 31:
                Fumble();
                break;
            case < 32:
                player.Scroll(dice.Next(-4, 5));
                break;
            case < 34:
                player.Step(dice.Next(OneIn(20) ? 900 : 60));
                break;
            case < 35:
                Hold(Pick(Buttons), dice.Next(200));
                break;
            case < 37:
                (player.UsesPad, player.UsesTouch) = (OneIn(2), OneIn(2));
                break;
            case < 38:
                Replug();
                break;
            case < 39:
                Note("resize");
                // Width and height are drawn separately, so a sliver in one direction is far more
                // common than a window tiny in both.
                player.ResizeWindow(OneIn(8) ? dice.Next(1, 40) : dice.Next(200, 1000), OneIn(8) ? dice.Next(1, 40) : dice.Next(150, 700));
                break;
            default:
                Minimise();
                break;
        }
    }

    private void Set(Control control, bool down) => player.Set(control, down);

    /// <summary>
    /// Draws 0, 1 or 2 ticks; with 0, no time is asked for between press and release.
    /// </summary>
    private void Tap(Control control) => Hold(control, dice.Next(3));

    /// <summary>
    /// Runs meanwhile after the ticks but before the release, which lets Answer tap a button while
    /// a direction is still down. The last step is at least one tick, so that the release is played
    /// before the next press.
    /// </summary>
    private void Hold(Control control, int ticks, Action? meanwhile = null)
    {
        Note($"{Name(control)} for {ticks}");
        Set(control, true);
        player.Step(ticks);
        meanwhile?.Invoke();
        Set(control, false);
        player.Step(dice.Next(1, 4));
    }

    private void Mash(int ticks)
    {
        Control[] few = [Pick(Buttons), Pick(Buttons), Pick(Buttons), Pick(PadElements)];
        var way = Pick(Directions);
        Note($"mash {string.Join(' ', few.Select(Name))}, holding {Name(way)}");
        held.AddRange(few.Append(way).Select<Control, Action>(control => () => Set(control, false)));
        Set(way, true);
        // Each button is tossed afresh every tick. One of them may be the same as way, and then
        // the toss overrides the steady hold. With 0 ticks the loop is skipped and way is just
        // pressed and let go.
        for (; ticks > 0; ticks--)
        {
            foreach (var control in few)
                Set(control, OneIn(2));
            secondPad?.Set(Pick(PadElements), dice.NextSingle());
            player.Step();
        }
        LetGo();
    }

    /// <summary>Walks on with a button down, and lets it come up just as the game goes from one thing to the next.</summary>
    private void Ambush()
    {
        var (button, way, before) = (Pick(Buttons), Pick(Directions), situation);
        Note($"ambush {Name(button)}, holding {Name(way)}");
        Set(button, true);
        Set(way, true);
        // Watch changes situation during Step, so the loop ends on the very tick when scene,
        // pattern or event count changes, or after 90 ticks if none does. The step below then adds
        // 0 or 1 tick before the release.
        for (var left = 90; left > 0 && situation == before; left--)
            player.Step();
        player.Step(dice.Next(2));
        Set(button, false);
        Set(way, false);
        player.Step();
    }

    /// <summary>Two buttons that come up in the same tick, or nearly, perhaps in mid-stride.</summary>
    private void Chord()
    {
        var (first, second) = (Pick(Buttons), Pick(Buttons));
        Note($"chord {Name(first)} {Name(second)}");
        Set(first, true);
        Set(second, true);
        player.Step(dice.Next(1, 30));
        Set(first, false);
        // A draw of 0 brings both up with no tick between them.
        player.Step(dice.Next(3));
        Set(second, false);
        player.Step();
    }

    private void Point(Vector2 point, bool drags)
    {
        var button = OneIn(8) ? MouseButton.Right : MouseButton.Left;
        Note($"{(drags ? "drag" : "click")} {(player.UsesTouch ? "finger" : "mouse")} {button} {point:F0}");
        player.PointerDown(point, button);
        for (var moves = drags ? dice.Next(1, 8) : 0; moves > 0; moves--)
        {
            // Goes a quarter of the way to a new random spot, so from 0,0 towards 400,200 it lands
            // on 100,50. The moved point is kept, and the release happens there.
            player.PointerMove(point += (Anywhere() - point) / 4);
            player.Step(dice.Next(12));
            if (OneIn(6))
                Tap(Pick(Buttons));
        }
        player.PointerUp(point, button);
        if (player.UsesTouch && button != MouseButton.Left)
            player.PointerUp(point);
    }

    /// <summary>Several fingers or mouse buttons at once, each on something else.</summary>
    private void Fumble()
    {
        foreach (var button in Enum.GetValues<MouseButton>().Take(dice.Next(2, 4)))
        {
            var point = SomethingToClick();
            Note($"fumble {(player.UsesTouch ? "finger" : "mouse")} {button} {point:F0}");
            player.PointerDown(point, button);
            player.Step(dice.Next(10));
            // Inserting at a random place shuffles the order in which the fingers come up. Each
            // release keeps its own point and button, as both belong to one turn of the loop.
            held.Insert(dice.Next(held.Count + 1), () => player.PointerUp(point, button));
        }
        LetGo();
    }

    /// <summary>Pulls a pad out with something held down on it, or plugs a second one in.</summary>
    private void Replug()
    {
        Note("replug");
        if (OneIn(2))
        {
            // Nothing releases this element before the pad goes, which is the case being tried.
            Set(Pick(PadElements), true);
            player.Step(dice.Next(20));
            player.UnplugPad();
        }
        else if (secondPad is null)
        {
            InputHub.Current.Connect(secondPad = new Pad("Second Pad", motorCount: dice.Next(3)));
        }
        else
        {
            InputHub.Current.Disconnect(secondPad);
            secondPad = null;
        }
    }

    private void Minimise()
    {
        Note("minimise");
        World.Current.SetPaused(true);
        player.Step(dice.Next(41));
        // Must follow every pause, or the play after it would run in a paused world.
        World.Current.SetPaused(false);
    }

    /// <summary>
    /// The list is emptied after use so that old releases don't run again next time. The second pad
    /// is cleared element by element, because Mash sets it without adding to held. The final step
    /// lets the game see it all come up.
    /// </summary>
    private void LetGo()
    {
        held.ForEach(release => release());
        held.Clear();
        foreach (var element in PadElements)
            secondPad?.Set(element, false);
        player.Step();
    }

    private Vector2 SomethingToClick()
    {
        // A component that handles both down and click is listed twice, and is twice as likely to
        // be picked.
        var targets = Scenes.FindComponents<IPointerDownHandler>().Concat<object>(Scenes.FindComponents<IPointerClickHandler>())
            .Select(handler => ((Component)handler).GetComponent<RectTransform>()).OfType<RectTransform>().ToList();
        // The count is tested first because Pick fails on an empty list. With targets about, one
        // throw in four still goes anywhere.
        return targets.Count > 0 && !OneIn(4) && Pick(targets) is var rect ? rect.ToCanvas(rect.Rect.Center) : Anywhere();
    }

    /// <summary>A little beyond the picture too.</summary>
    private Vector2 Anywhere() => ((new Vector2(dice.NextSingle(), dice.NextSingle()) * 1.1f) - new Vector2(0.05f)) * Canvas.Size;

    /// <summary>
    /// For the diary: the action's name if there is no binding, otherwise the key, or the pad
    /// element when the key is None.
    /// </summary>
    private static string Name(Control control) =>
        control.Binding is not { } binding ? control.Action : binding.key != KeyCode.None ? $"{binding.key}" : $"{binding.element}";
}
