namespace Quillpine.ImplementsScript.Screens;

/// <summary>A prompt that pulses from the moment its panel has opened.</summary>
public sealed class PressStartScript : DCMonoBehaviour
{
    public Label text = null!;
    public float speed = 1;

    private const float RadiansPerSecond = 5;

    private float time = 1;
    private bool startFlashing;

    protected override void DCEndOnEnable() => startFlashing = true;

    // Panels are not in the frame driver's line-up, so this takes the engine's own callback.
    protected override void Update()
    {
        if (!startFlashing)
            return;
        time += Time.Delta * RadiansPerSecond * speed;
        text.Alpha = (MathF.Sin(time) * 0.5f) + 0.5f;
    }
}
