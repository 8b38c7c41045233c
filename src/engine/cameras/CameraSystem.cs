using Quillpine.Engine.Graphics;

namespace Quillpine.Engine.Cameras;

/// <summary>Moves the follow camera after everything else has moved, and knows the stage's rooms, rails and parallax layers.</summary>
internal sealed class CameraSystem : IWorldSystem
{
    public TickPhase Phase => TickPhase.Camera;

    public FollowCamera? Main { get; set; }
    public List<CameraRooms> Rooms { get; } = [];
    public List<CameraRails> Rails { get; } = [];
    public List<ParallaxLayer> ParallaxLayers { get; } = [];

    public void Tick()
    {
        if (Main is { IsActiveAndEnabled: true })
            Main.Step(Time.Delta);
    }

    /// <summary>Moves the parallax layers to where a camera at that point sees them, until the result is disposed.</summary>
    public ShiftedLayers ShiftLayers(Vector2 camera)
    {
        var fromRoot = camera - PixelGrid.Snap(Main?.ParallaxRoot.XY ?? Vector2.Zero);
        foreach (var layer in ParallaxLayers)
            layer.Shift(fromRoot);
        return new ShiftedLayers(ParallaxLayers);
    }

    public readonly struct ShiftedLayers(List<ParallaxLayer> layers) : IDisposable
    {
        public void Dispose()
        {
            foreach (var layer in layers)
                layer.Return();
        }
    }
}
