using static Quillpine.BaseScripts.InputSystem.RequestLockPatternID;
using static Quillpine.BaseScripts.UIScripts.RegisteredUIID;

namespace Quillpine.Tests;

// Getting the game back in hand, as a patient person would: read on, do what the lesson asks, back out of everything else.
public sealed partial class RandomPlayer
{
    /// <summary>Longer than the ending with its songs.</summary>
    private const int PatienceTicks = 8 * 60 * Time.TicksPerSecond;

    /// <summary>What has no business on screen while Hal is free.</summary>
    private static readonly RegisteredUIID[] Screens =
    [
        MEMORY_SCREEN, LOADING, MEDITATION_SCREEN, LOAD_SCREEN, SCENE_SCREEN, CONFIG_SCREEN, TALK_SCREEN, ITEM_SCREEN, ACTION_SCREEN,
        INVALID_SCREEN, EVENT_SCREEN, DOG_SCREEN, QUIT_DIALOG, TEXT_BOX, TEXT_LOG, TITLE_SCREEN,
    ];

    private void RegainControl()
    {
        Note("regain control");
        diaryEnd = Ticks + (PatienceTicks / 20);
        for (var deadline = Ticks + PatienceTicks; !IsInControl(); TakeTheWayOut())
        {
            if (Ticks > deadline)
                player.Fail($"Control never came back. Hal is at {player.Place} on floor {player.Floor}, {Hal.Instance.currentState}.");
        }
        diaryEnd = int.MaxValue;
    }

    private bool IsInControl() => player.Pattern is TITLE or RequestLockPatternID.VOLTA_TITLE || (IsInTheField() && Walks());

    private bool IsInTheField() =>
        player.Pattern == SEARCH && player.IsFree && InputReceptor.Instance.CurrentCommand is null
        && !FCMonoBehaviourController.Instance.isPause && !Screens.Any(player.IsOpen) && IsHalInSight();

    private static bool IsHalInSight()
    {
        var (hal, picture) = (Hal.Instance, ResizeMan.Instance.screenImage);
        var corner = picture.ViewportToWorld(Vector2.Zero);
        var onScreen = (hal.Transform.Position2D - corner) / (picture.ViewportToWorld(Vector2.One) - corner);
        return hal.spriteRenderer.Alpha > 0 && new Rect(0, 0, 1, 1).Contains(onScreen);
    }

    /// <summary>Stands still until he is told to walk, and then does.</summary>
    private bool Walks()
    {
        player.Step(10);
        var start = player.Place;
        player.Step(10);
        if (Vector3.Distance(start, player.Place) > 1)
            return false;
        Hold(OneIn(2) ? "Left" : "Right", 20);
        return IsInTheField() && MathF.Abs(player.Place.X - start.X) > 4;
    }

    private void TakeTheWayOut()
    {
        // Once two have played Volta, the pad in his hand may be the second player's.
        if (OneIn(20))
            player.UsesPad = !player.UsesPad;
        if (player.Pattern is TEXTBOX or SCENE)
            Tap("OK");
        else if (InputReceptor.Instance.CurrentCommand is { } step && !OneIn(4))
            FollowLesson(step);
        else if (player.Pattern is RequestLockPatternID.VOLTA_BATTLE or RequestLockPatternID.VOLTA_SELECT)
            Answer(); // The first battle has to be fought.
        else if (player.Pattern != SEARCH)
            Tap("Back");
        else if (Hal.Instance.isBlueShoesWait)
            Tap("Use");
        player.Step(dice.Next(10));
    }

    private void FollowLesson(RequestCommandSet step)
    {
        List<Control> shown = [.. Buttons.Where(button => button.Action != "" && step.ShowsAction(button.Action))];
        if (step.key is InputRequestID.CAMERA_X or InputRequestID.CAMERA_Y)
            Hold(Pick([PadElement.RightStickLeft, PadElement.RightStickRight, PadElement.RightStickUp, PadElement.RightStickDown]), 30);
        else if (shown.Count > 0 && !OneIn(3))
            Tap(Pick(shown));
        else if (player.Pattern == SEARCH && ThingsInReach() is { Count: > 0 } things)
            Visit(Pick(things));
        else
            Hold(Pick(Directions), dice.Next(30));
    }
}
