using Quillpine.Engine.Physics;

namespace Quillpine.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>A particle ends on the first collider of these layers that lies on its path, be it solid or a trigger.</summary>
    public LayerMask collidesWith;

    public float radius = 1;

    private readonly List<CastHit> hits = [];
    private readonly List<ParticleCollision> collisions = [];

    /// <summary>Particles pass through the colliders on and below this, such as those of whoever fired them.</summary>
    public Transform? Ignored { get; set; }

    /// <summary>During a collision report, fills the list with one entry for each particle that struck <paramref name="other"/>.</summary>
    public void GetCollisions(SceneObject other, List<ParticleCollision> found)
    {
        found.Clear();
        foreach (var collision in collisions)
        {
            if (collision.Other == other)
                found.Add(collision);
        }
    }

    private bool Strikes(in Particle particle, Vector2 move)
    {
        PhysicsWorld.Current.CircleCastAll(WorldPosition(particle), radius, move.Normalized, move.Length(), collidesWith, hits);
        foreach (var hit in hits)
        {
            if (Ignored is not null && hit.Collider.Transform.IsInside(Ignored))
                continue;
            if (collisions.Count == 0)
                World.Current.System<ParticleReports>().Waiting.Enqueue(this);
            collisions.Add(new ParticleCollision(hit.Collider.SceneObject, hit.Point));
            return true;
        }
        return false;
    }

    private void Report()
    {
        for (var i = 0; i < collisions.Count && !IsDestroyed; i++)
        {
            var other = collisions[i].Other;
            if (other.IsDestroyed || FirstCollisionWith(other) < i)
                continue;
            Tell(SceneObject, other);
            Tell(other, SceneObject);
        }
        collisions.Clear();
    }

    private int FirstCollisionWith(SceneObject other)
    {
        var index = 0;
        while (collisions[index].Other != other)
            index++;
        return index;
    }

    private static void Tell(SceneObject listener, SceneObject other)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            try
            {
                if (listener.Components[i] is IParticleCollisionHandler handler and Component { IsActiveAndEnabled: true })
                    handler.OnParticleCollision(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }

    /// <summary>Made on the first hit, and so after the physics world: its reports follow those of contacts and triggers.</summary>
    private sealed class ParticleReports : IWorldSystem
    {
        public TickPhase Phase => TickPhase.Physics;

        public Queue<ParticleSystem> Waiting { get; } = [];

        public void Tick()
        {
            while (Waiting.TryDequeue(out var system))
                system.Report();
        }
    }
}
