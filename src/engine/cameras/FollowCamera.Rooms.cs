namespace Quillpine.Engine.Cameras;

public sealed partial class FollowCamera
{
    private CameraRooms? roomSet;
    private CameraRoom? room;

    /// <summary>False while the camera still glides into a new room.</summary>
    private bool isInsideRoom;

    /// <summary>The room that binds the camera. It is kept when the targets walk out into no other, and goes with its scene.</summary>
    private CameraRoom? Room => roomSet is { IsActiveAndEnabled: true } ? room : null;

    internal void EnterRoom(CameraRooms set, CameraRoom entered, bool atOnce) => (roomSet, room, isInsideRoom) = (set, entered, atOnce);

    private void FindRoom(Vector2 point, bool atOnce)
    {
        if (Room?.Contains(point) == true)
            return;
        foreach (var set in Stage.Rooms)
        {
            if (set.IndexAt(point) is >= 0 and var index)
            {
                EnterRoom(set, set.rooms[index], atOnce);
                return;
            }
        }
    }

    private Vector2 KeepInRoom(Vector2 point)
    {
        if (Room is not { } bounds)
            return point;
        var play = bounds.Play(Camera.ViewSize);
        return Vector2.Clamp(point, bounds.center - play, bounds.center + play);
    }

    /// <summary>Aiming inside the room is not enough while the view widens: the camera would lag and show what lies outside.</summary>
    private void ConfineToRoom()
    {
        isInsideRoom |= KeepInRoom(Position) == Position;
        if (!isInsideRoom || Room is not { } bounds)
            return;
        var play = bounds.Play(Camera.ViewSize);
        x.Confine(bounds.center.X - play.X, bounds.center.X + play.X);
        y.Confine(bounds.center.Y - play.Y, bounds.center.Y + play.Y);
    }
}
