using Quillpine.Engine.Graphics;

namespace Quillpine.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>A single white pixel when left out.</summary>
    public Sprite? sprite;

    public Material? material;

    /// <summary>The rate at which the sprite's frames loop. With 0 they are spread over each particle's life.</summary>
    public float fps;

    /// <summary>Opacity over a particle's life, from 0 to 1.</summary>
    public Curve? fade;

    /// <summary>Turns the sprite, drawn pointing right, along the particle's path.</summary>
    public bool alignToVelocity;

    // Against the sideways swing, so that a particle that sways on both axes never repeats its figure.
    private const float VerticalSwayRatio = 1.618f;

    public override void Draw(SpriteBatch batch)
    {
        var frames = (sprite ?? Sprite.White).Frames;
        foreach (ref readonly var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var frame = fps > 0 ? (particle.Age * fps) + (particle.Seed * frames.Count) : life * frames.Count;
            var phase = ((particle.Age * swayRate) + (particle.Seed * 8)) * MathF.Tau;
            var swing = sway * new Vector2(MathF.Sin(phase), MathF.Sin(phase * VerticalSwayRatio));
            batch.Draw(
                frames[(int)frame % frames.Count], WorldPosition(particle) + swing,
                particle.Color.WithAlpha(particle.Color.A * (fade?.Evaluate(life) ?? 1)), Vector2.One,
                alignToVelocity ? particle.Velocity.Angle : 0, material);
        }
    }
}
