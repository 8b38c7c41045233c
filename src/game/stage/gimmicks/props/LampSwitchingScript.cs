namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Makes a light, a sprite or both flicker like a failing tube.</summary>
public sealed class LampSwitchingScript : FCMonoBehaviour
{
    public float speed = 1;
    public Light? targetLight;
    public SpriteRenderer? targetRenderer;

    /// <summary>The sprite goes black instead of fading away.</summary>
    public bool isBlack;

    private float defaultIntensity;
    private Color defaultColor = Color.Black;

    public override void FCStart()
    {
        defaultIntensity = targetLight?.intensity ?? defaultIntensity;
        defaultColor = targetRenderer?.color ?? defaultColor;
    }

    public override void FCUpdate()
    {
        var level = Maths.Clamp01(MathF.Tan(MathF.Cos(MathF.Tan(Time.Now * speed)) - Time.Now));
        targetLight?.intensity = level * defaultIntensity;
        targetRenderer?.color = new Color(
            defaultColor.R * level, defaultColor.G * level, defaultColor.B * level, isBlack ? 1 : defaultColor.A * level);
    }
}
