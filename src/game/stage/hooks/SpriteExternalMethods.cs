/*
 * Start finds the sprite and notes its colour, so the fades and tints must come after it. The
 * fades set alpha outright before they tween, while the tints start from the present colour.
 */
namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Lets events fade and tint the sprite beside it.</summary>
public sealed class SpriteExternalMethods : FCMonoBehaviour
{
    public float fadeinTime = 0.5f;
    public Ease fadeinEase = Ease.OutExpo;
    public float fadeoutTime = 0.5f;
    public Ease fadeoutEase = Ease.OutExpo;
    public float colorChangeTime = 0.5f;
    public Ease colorChangeEase = Ease.OutExpo;
    public Color toColor = Color.White;

    private SpriteRenderer sprite = null!;
    private Color defaultColor = Color.White;

    public override void FCAwake() => isStartOnly = true;

    public override void FCStart()
    {
        sprite = GetComponent<SpriteRenderer>()!;
        // ReturnColor goes back to this colour, whatever toColor is.
        defaultColor = sprite.color;
    }

    public void FadeOut() => Fade(1, 0, fadeoutTime, fadeoutEase);

    public void FadeIn() => Fade(0, 1, fadeinTime, fadeinEase);

    public void ChangeColor() => sprite.TweenColor(toColor, colorChangeTime).SetEase(colorChangeEase);

    public void ReturnColor() => sprite.TweenColor(defaultColor, colorChangeTime).SetEase(colorChangeEase);

    private void Fade(float from, float to, float seconds, Ease ease)
    {
        // A sprite at alpha 0.5 jumps to 1 before FadeOut lowers it, and to 0 before FadeIn raises
        // it.
        sprite.Alpha = from;
        sprite.TweenAlpha(to, seconds).SetEase(ease);
    }
}
