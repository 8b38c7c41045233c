namespace Quillpine.Engine.Tweening;

/// <summary>
/// A tremor that fades out: <c>Vibrato</c> swings a second, each roughly opposite the last, give or take <c>Randomness</c> degrees.
/// </summary>
public readonly record struct Shake(float Strength, int Vibrato, float Randomness, bool Snapping = false)
{
    /// <summary>The offsets that it passes through. The first and the last are zero.</summary>
    internal Vector2[] Plot(float duration)
    {
        var swings = Math.Max(2, (int)(Vibrato * duration));
        var offsets = new Vector2[swings + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            offsets[i] = Maths.Direction(angle) * Strength * (swings - i + 1) / swings;
            angle += 180 + Rng.Range(-Randomness, Randomness);
        }
        return offsets;
    }
}
