namespace Quillpine.Engine.Cameras;

/// <summary>Rectangles of the stage that the camera's view doesn't leave. It glides to whichever room its targets walk into.</summary>
public sealed class CameraRooms : Component
{
    public List<CameraRoom> rooms = [];

    /// <summary>The first room that holds the point, or -1.</summary>
    public int IndexAt(Vector2 point)
    {
        for (var i = 0; i < rooms.Count; i++)
        {
            if (rooms[i].Contains(point))
                return i;
        }
        return -1;
    }

    /// <summary>Binds the camera to a room without a glide.</summary>
    public void Enter(int index) => FollowCamera.Main.EnterRoom(this, rooms[index], atOnce: true);

    /// <summary>
    /// Enters the room that holds the point and puts the camera as near to the point as a view of that half size allows.
    /// Outside every room it does nothing and returns false.
    /// </summary>
    public bool FocusOn(Vector2 point, Vector2 halfView)
    {
        var index = IndexAt(point);
        if (index < 0)
            return false;
        Enter(index);
        var (min, max) = (rooms[index].Min + halfView, rooms[index].Max - halfView);
        FollowCamera.Main.MoveInstantly(new Vector2(Maths.Clamp(point.X, min.X, max.X), Maths.Clamp(point.Y, min.Y, max.Y)));
        return true;
    }

    protected override void OnEnable() => World.Current.System<CameraSystem>().Rooms.Add(this);

    protected override void OnDisable() => World.Current.System<CameraSystem>().Rooms.Remove(this);
}
