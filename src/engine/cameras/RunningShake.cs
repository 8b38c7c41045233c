namespace Quillpine.Engine.Cameras;

/// <summary>One running shake. It uses no random numbers, so a shake never changes what happens next in the game.</summary>
internal struct RunningShake
{
    // Unrelated rates on the two axes keep the path from looking like a line or a circle.
    private const float VerticalRate = 1.37f;

    private ShakePreset? preset;
    private float age;
    private float level;
    private float fadeRate;

    public void Start(ShakePreset? shakePreset) => (preset, age, level, fadeRate) = (shakePreset, 0, 1, 0);

    public void FadeOut(float seconds) => (fadeRate, level) = seconds > 0 ? (1 / seconds, level) : (0, 0);

    /// <summary>Advances the shake and returns the camera's displacement.</summary>
    public Vector2 Step(float deltaTime)
    {
        if (preset is null || level <= 0)
            return Vector2.Zero;
        var phase = age * preset.frequency * MathF.Tau;
        var offset = new Vector2(MathF.Cos(phase), MathF.Cos(phase * VerticalRate)) * preset.strength * level;
        age += deltaTime;
        level -= fadeRate * deltaTime;
        return offset;
    }
}
