/*
 * Polls both players once a frame and passes what it finds to the InputReceptor, which takes it
 * from there. The route tables pair an action's name with the request it sends, and each of the
 * three Send methods reads its tables by a different rule: buttons on release, directions while
 * they repeat, axes in every frame. The second player has tables of its own with separate request
 * IDs, and lacks the camera, the log and the menu shortcuts.
 */
using static Quillpine.BaseScripts.InputSystem.InputRequestID;

namespace Quillpine.ImplementsScript.InputServers;

/// <summary>Turns both players' bound actions, and the mouse wheel, into requests. Buttons act when they come up.</summary>
public sealed class MappedInputServer : FCMonoBehaviour
{
    private const string inputID = "CONTROLLER";

    /// <summary>
    /// Five routes share BUTTON and differ in their text, which is what a handler has to tell them
    /// apart by: "Pouch", for example, arrives as "Item".
    /// </summary>
    private static readonly Route[] Buttons =
    [
        new("OK", OK), new("Cancel", CANCEL), new("Top", TOP), new("Bottom", BOTTOM), new("Back", BACK), new("Exit", EXIT),
        new("TalkLog", LOG), new("Eye", BUTTON, "Eye"), new("Pouch", BUTTON, "Item"), new("MenuGallery", BUTTON, "Gallery"),
        new("MenuLog", BUTTON, "Log"), new("MenuMemory", BUTTON, "Memory"), new("Use", USE), new("Quit", QUIT), new("Config", CONFIG),
    ];

    private static readonly Route[] Directions = [new("Up", UP), new("Down", DOWN), new("Left", LEFT), new("Right", RIGHT)];
    private static readonly Route[] Axes = [new("AxisX", AXIS_X), new("AxisY", AXIS_Y), new("CameraX", CAMERA_X), new("CameraY", CAMERA_Y)];

    private static readonly Route[] Buttons2P =
    [
        new("OK", OK_2P), new("Cancel", CANCEL_2P), new("Top", TOP_2P), new("Bottom", BOTTOM_2P), new("Back", BACK_2P),
        new("Exit", EXIT_2P), new("Quit", QUIT_2P),
    ];

    private static readonly Route[] Directions2P = [new("Up", UP_2P), new("Down", DOWN_2P), new("Left", LEFT_2P), new("Right", RIGHT_2P)];
    private static readonly Route[] Axes2P = [new("AxisX", AXIS_X_2P), new("AxisY", AXIS_Y_2P)];

    private static InputReceptor Receptor => InputReceptor.Instance;

    public override void FCUpdate()
    {
        var hub = InputHub.Current;
        var (inputPlayer, inputPlayer2P) = (hub.Players[0], hub.Players[1]);

        SendButtons(inputPlayer, Buttons);
        // Comes on top of the buttons' own requests, so letting go of one button can send OK and
        // then ANYKEY in the same frame.
        if (inputPlayer.AnyButtonReleased)
            Receptor.Request(ANYKEY);
        SendDirections(inputPlayer, Directions);
        SendAxes(inputPlayer, Axes);

        SendButtons(inputPlayer2P, Buttons2P);
        SendDirections(inputPlayer2P, Directions2P);
        // One step per frame however far the wheel turned, sent under the first player's IDs.
        if (hub.Mouse.Wheel != 0)
            Receptor.Request(hub.Mouse.Wheel > 0 ? UP : DOWN);
        SendAxes(inputPlayer2P, Axes2P);
    }

    private static void SendButtons(InputPlayer player, Route[] routes)
    {
        foreach (var (action, request, text) in routes)
        {
            if (!player.WasReleased(action))
                continue;
            if (text is null)
                Receptor.Request(request);
            else
                Receptor.RequestWithString(request, text);
        }
    }

    private static void SendDirections(InputPlayer player, Route[] routes)
    {
        foreach (var (action, request, _) in routes)
        {
            // The frame of the press itself goes out with isLoop false, and the repeats that
            // follow while the direction is held with true.
            if (player.IsRepeating(action))
                Receptor.Request(request, isLoop: !player.WasPressed(action));
        }
    }

    private static void SendAxes(InputPlayer player, Route[] routes)
    {
        foreach (var (action, request, _) in routes)
        {
            var value = player.GetAxis(action);
            // Only a deflected stick claims the axis, yet the value is sent either way so that a
            // return to centre is reported. At 0.4 it claims and sends; at 0 it sends and leaves
            // the ownership alone.
            if (value != 0)
                Receptor.ChangeLockWithID(request, inputID);
            Receptor.RequestWithFloat(request, value, inputID);
        }
    }

    private readonly record struct Route(string Action, InputRequestID Request, string? Text = null);
}
