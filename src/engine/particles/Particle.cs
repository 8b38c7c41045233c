namespace Quillpine.Engine.Particles;

/// <summary>One live particle. Its position is in the world, unless its system is <see cref="ParticleSystem.local"/>.</summary>
public record struct Particle
{
    public Vector3 Position { get; set; }

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get; set; }

    public Color Color { get; set; }
    public float Age { get; set; }
    public float Lifetime { get; set; }

    /// <summary>From 0 up to 1, drawn at birth, so that particles neither sway nor flap in step.</summary>
    internal float Seed { get; set; }
}
