using Quillpine.Engine.Animation;
using Quillpine.Engine.Graphics;

namespace Quillpine.Engine.Particles;

/// <summary>Emits, moves and draws many small sprites: weather, sparks and projectiles. Places and angles turn with the object.</summary>
public sealed partial class ParticleSystem : Renderer, IAnimated
{
    public bool playOnAwake = true;

    /// <summary>Seconds that have already run when it starts by itself, so that a scene opens on rain in mid-fall.</summary>
    public float prewarm;

    /// <summary>Particles emitted at once on starting.</summary>
    public int burst;

    /// <summary>Particles a second from then on.</summary>
    public float rate;

    /// <summary>Seconds until it stops emitting; 0 for never.</summary>
    public float duration;

    public int maxParticles = 256;

    /// <summary>Destroys the object once it has played, stopped emitting and lost its last particle.</summary>
    public bool destroyWhenDone;

    /// <summary>Particles move with the object instead of staying behind in the world.</summary>
    public bool local;

    /// <summary>Places of birth, taken in turn.</summary>
    public Vector2[] points = [Vector2.Zero];

    /// <summary>The size of a box around that place, anywhere in which the particle is born.</summary>
    public Vector2 area;

    public Interval lifetime = new(1, 1);
    public Interval speed;

    /// <summary>In degrees.</summary>
    public Interval direction;

    /// <summary>In units a second squared: gravity, wind or lift.</summary>
    public Vector2 acceleration;

    /// <summary>How far each particle swings about its path, on each axis.</summary>
    public Vector2 sway;

    /// <summary>Swings a second.</summary>
    public float swayRate = 1;

    public Color startColor = Color.White;

    private Particle[] particles = [];
    private int count;
    private int emitted;
    private float elapsed;
    private float owed;
    private bool hasPlayed;
    private bool isPaused;

    public bool IsEmitting { get; private set; }

    /// <summary>The live particles, oldest first, to read and to change in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Resumes after a pause. Otherwise it starts emitting, unless it is doing so already.</summary>
    public void Play()
    {
        var resumes = isPaused;
        isPaused = false;
        if (IsEmitting || (resumes && count > 0))
            return;
        (hasPlayed, IsEmitting, elapsed, owed, emitted) = (true, rate > 0, 0, 0, 0);
        for (var i = 0; i < burst; i++)
            Emit();
    }

    /// <summary>Freezes emission and particles alike.</summary>
    public void Pause() => isPaused = true;

    /// <summary>Ends the emission. The particles live out their time.</summary>
    public void Stop() => IsEmitting = isPaused = false;

    /// <summary>Starts afresh and runs so many seconds at once, without collisions. It is left paused.</summary>
    public void Simulate(float seconds)
    {
        Stop();
        count = 0;
        Play();
        for (var ticks = MathF.Round(seconds / Time.Step); ticks > 0; ticks--)
            Step(Time.Step, collides: false);
        Pause();
    }

    void IAnimated.Advance(float seconds)
    {
        if (isPaused)
            return;
        Step(seconds, collides: collidesWith != default);
        if (destroyWhenDone && hasPlayed && !IsEmitting && count == 0 && collisions.Count == 0)
            SceneObject.Destroy();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        World.Current.System<ParticleMotion>().Members.Add(this);
        if (!playOnAwake || IsEmitting)
            return;
        Simulate(prewarm);
        isPaused = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Current.System<ParticleMotion>().Members.Remove(this);
        Stop();
        count = 0;
    }

    private void Step(float seconds, bool collides)
    {
        var survivors = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity += acceleration * seconds;
            var move = particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime || (collides && Strikes(particle, move)))
                continue;
            particle.Position += new Vector3(move, 0);
            particles[survivors++] = particle;
        }
        count = survivors;

        if (!IsEmitting)
            return;
        elapsed += seconds;
        for (owed += rate * seconds; owed >= 0.9999f; owed--)
            Emit();
        IsEmitting = duration == 0 || elapsed < duration - 1e-4f;
    }

    private void Emit()
    {
        if (count == maxParticles)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Min(maxParticles, Math.Max(8, count * 2)));

        var place = new Vector3(points[emitted++ % points.Length] + (area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f)), 0);
        particles[count++] = new Particle
        {
            Position = local ? place : Transform.TransformPoint(place),
            Velocity = Maths.Direction(direction.Draw() + (local ? 0 : Transform.Rotation)) * speed.Draw(),
            Color = startColor,
            Lifetime = lifetime.Draw(),
            Seed = Rng.Value,
        };
    }

    private Vector2 WorldPosition(in Particle particle) => (local ? Transform.TransformPoint(particle.Position) : particle.Position).XY;

    private sealed class ParticleMotion() : AnimationSystem(TickPhase.Particles);
}
