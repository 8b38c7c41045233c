namespace Quillpine.Engine.Particles;

/// <summary>A particle struck a collider here, and ended.</summary>
public readonly record struct ParticleCollision(SceneObject Other, Vector2 Point);

/// <summary>
/// Hears of particles striking colliders, after the next physics step and once for each pair of objects.
/// Beside a particle system it is told the object struck; beside a collider, the object of the particle system.
/// </summary>
public interface IParticleCollisionHandler
{
    void OnParticleCollision(SceneObject other);
}
