/*
 * Entry and exit both go through Change, which ignores colliders that match neither tag nor name
 * and otherwise starts blur and zoom together over the same duration. Leaving goes to the fixed
 * resting values, not to those found on entry.
 */
namespace Quillpine.BaseScripts.DioramaKit;

/// <summary>Changes the backdrop's blur and the view's magnification while Hal is inside.</summary>
public sealed class NCBlurAreaMonoBehaviour : NCMonoBehaviour, ITriggerHandler
{
    public string targetTag = "Hal";
    public string targetName = "Nothing";
    public float zoomLevel = ResizeMan.DefaultMagnification;
    public float blurLevel;
    public float duration = 2;

    /// <summary>
    /// Public because the stage start resets the blur with the same name and level.
    /// </summary>
    public const string BlurEffect = "BlurBack";
    public const float RestingBlur = 1;

    public void OnTriggerEnter(Collider other) => Change(other, blurLevel, zoomLevel);

    public void OnTriggerExit(Collider other) => Change(other, RestingBlur, ResizeMan.DefaultMagnification);

    private void Change(Collider other, float blur, float zoom)
    {
        if (!other.Matches(targetTag, targetName))
            return;
        PostEffectController.Instance.ControllEffect(BlurEffect, blur, duration);
        ResizeMan.Instance.SetSizeForTween(zoom, duration, Ease.OutSine);
    }
}
