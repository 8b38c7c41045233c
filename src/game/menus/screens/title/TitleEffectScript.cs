/*
 * Steps through the entrance in FCUpdate: a tween raises intensity to 1 over openDuration, the
 * logo holds for displayDuration, then blinks for closeDuration and its object is switched off.
 * The tween's completion sets isInitialize and startTime, from which the later steps are timed.
 */
namespace Quillpine.ImplementsScript.Screens;

/// <summary>The logo's entrance: it lights up, stays a while, flickers like a tired sign and is gone.</summary>
public sealed class TitleEffectScript : FCMonoBehaviour
{
    public Material target = null!;
    public SpriteRenderer renderer = null!;
    public float openDuration = 3;
    public float displayDuration = 2;
    public float closeDuration = 1;

    private const string Intensity = "_Intensity";

    private float intensity;
    private bool isInitialize;
    private float startTime;
    private int count;

    public override void FCStart() => target.SetFloat(Intensity, 0);

    public override void FCUpdate()
    {
        target.SetFloat(Intensity, intensity);
        if (Tweens.IsTweening(SceneObject))
            return;
        // Reached only while no tween runs, so LightUp isn't started again on each frame of the
        // rise.
        if (!isInitialize)
        {
            LightUp();
            return;
        }

        var elapsed = Time.Now - startTime;
        if (elapsed <= displayDuration)
            return;
        if (elapsed < displayDuration + closeDuration)
        {
            // Alternates by frame: count 0 hides the logo, 1 shows it, 2 hides it again.
            renderer.enabled = count++ % 2 == 1;
            return;
        }
        target.SetFloat(Intensity, 0);
        renderer.enabled = false;
        SceneObject.SetActive(false);
    }

    private void LightUp() => Tweens.To(SceneObject, () => intensity, value => intensity = value, 1, openDuration)
        .SetEase(Ease.OutSine)
        .OnComplete(() => (isInitialize, startTime) = (true, Time.Now));
}
