using Quillpine.Engine.Graphics;

namespace Quillpine.Engine.Cameras;

/// <summary>
/// Makes its object, with all below it, seem far away or close by. It is drawn where it stands when the camera is at
/// <see cref="FollowCamera.ParallaxRoot"/>. The shift lasts only for a render: the game never sees the object move.
/// </summary>
public sealed class ParallaxLayer : Component
{
    /// <summary>How fast it passes on each axis: 0 stays with the camera, 1 is the stage itself, more is foreground.</summary>
    public Vector2 speed = new(0.5f);

    private Vector3 home;

    internal void Shift(Vector2 cameraFromRoot)
    {
        home = Transform.LocalPosition;
        Transform.Position2D += cameraFromRoot - PixelGrid.Snap(cameraFromRoot * speed);
    }

    internal void Return() => Transform.LocalPosition = home;

    protected override void OnEnable() => World.Current.System<CameraSystem>().ParallaxLayers.Add(this);

    protected override void OnDisable() => World.Current.System<CameraSystem>().ParallaxLayers.Remove(this);
}
