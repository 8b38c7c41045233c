namespace Quillpine.Engine;

/// <summary>An engine module with work to do in each tick. See <see cref="World.System{T}"/>.</summary>
public interface IWorldSystem
{
    TickPhase Phase { get; }

    void Tick();
}

/// <summary>The places in <see cref="World.Tick"/> at which systems run, in order.</summary>
public enum TickPhase
{
    Devices,
    Pointer,
    Physics,
    Tweens,
    Clips,
    Timelines,
    Particles,
    Camera,
    Draw,
    Audio,
}
