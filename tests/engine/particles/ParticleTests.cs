/*
 * Checks particle systems over time: how many live, where they are, and what they hit. One test
 * runs a steady rain through simulation, playing and stopping; the other fires a burst at a thin
 * trigger. HitLog sits on both sides of a collision and turns the callbacks into strings to
 * compare.
 */
using Quillpine.Engine.Particles;

namespace Quillpine.Tests.Particles;

public sealed class ParticleTests : WorldTest
{
    [Fact]
    public void PreRunningFillsTheAirAndPauseAndStopDoAsTheySay()
    {
        Spawn("- {name: Rain, components: [ParticleSystem: {playOnAwake: false, rate: 30, lifetime: 2, speed: 60, direction: -90}]}");
        var rain = Find<ParticleSystem>("Rain");
        rain.Simulate(5);
        // At 30 a second, each living 2 seconds, about 60 are alive once more than 2 seconds have
        // passed. The oldest has fallen nearly 2 * 60 = 120.
        Assert.InRange(rain.Particles.Length, 60, 61);
        Assert.Equal(-119, rain.Particles[0].Position.Y, 2f);

        // Particles is a span over live data, so a copy is needed to compare it later.
        var frozen = rain.Particles.ToArray();
        Tick(10);
        Assert.Equal(frozen, rain.Particles.ToArray());

        rain.Play();
        TickSeconds(3);
        Assert.InRange(rain.Particles.Length, 60, 61);
        rain.Stop();
        // Stopping ends the supply but lets the living finish: 2 seconds are 120 ticks.
        Assert.InRange(TickUntil(() => rain.Particles.IsEmpty), 118, 121);
    }

    [Fact]
    public void FastParticlesHitAThinTriggerButNotTheirOwnerAndTheSpentShotGoes()
    {
        Spawn("""
            - {name: Owner, at: [10, 0], components: [CircleCollider: {radius: 8}]}
            - {name: Target, at: [107, 0], components: [BoxCollider: {size: [1, 20], isTrigger: true}, HitLog]}
            - name: Shot
              components:
                - HitLog
                - ParticleSystem:
                    {playOnAwake: false, burst: 3, points: [[0, 0], [0, 5], [0, 50]], collidesWith: [Default], destroyWhenDone: true}
            """);
        var (shot, shooter) = (Find<ParticleSystem>("Shot"), Find<HitLog>("Shot"));
        Tick(5);
        shot.Ignored = Find("Owner").Transform;
        shot.Play();
        // At 60 ticks a second, 3000 is 50 per tick, so a shot steps from 100 to 150 across a
        // target one unit wide at 107. The ref writes the speed into the system's own particles.
        foreach (ref var particle in shot.Particles)
            particle.Velocity = new Vector2(3000, 0);

        Tick(5);
        // The target reaches 10 up and down, so the shots at heights 0 and 5 hit and the one at 50
        // flies on. The owner stands in the way but is ignored.
        Assert.Equal(["Target x2"], shooter.Reports);
        Assert.Equal(["Shot x0"], Find<HitLog>("Target").Reports);
        Assert.Equal(1, shot.Particles.Length);
        Assert.InRange(TickUntil(() => shot.IsDestroyed), 54, 57);
    }

    public sealed class HitLog : Component, IParticleCollisionHandler
    {
        public List<string> Reports { get; } = [];

        public void OnParticleCollision(SceneObject other)
        {
            List<ParticleCollision> collisions = [];
            // On an object without a particle system the list stays empty, which gives the
            // target's "Shot x0".
            GetComponent<ParticleSystem>()?.GetCollisions(other, collisions);
            Reports.Add($"{other.Name} x{collisions.Count}");
        }
    }
}
