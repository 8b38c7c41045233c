namespace Quillpine.BaseScripts.UIScripts;

/// <summary>Zooms by magnifying the stage's picture on the screen; the camera always renders the same view.</summary>
public sealed class ResizeMan : FCSingletonMonoBehaviour<ResizeMan>
{
    public ScreenImage screenImage = null!;

    public const float DefaultMagnification = 1.5f;

    /// <summary>Half the height of the view that the camera renders.</summary>
    public const float resizeScreenSize = 135;

    private float current = DefaultMagnification;

    /// <summary>It outlasts a scene load, but not a soft reset: the title must not come up zoomed.</summary>
    public static float magnification => Find()?.current ?? DefaultMagnification;

    public override void FCAwake() => isStartOnly = true;

    public override void FCStart() => ResizeScreen();

    public void ResizeScreen()
    {
        screenImage.Transform.LocalScale = new Vector3(current, current, 1);
        screenImage.camera.size = new Vector2(resizeScreenSize * 2 * 16 / 9, resizeScreenSize * 2);
    }

    public void SetSize(float targetScale)
    {
        Tweens.Kill(this);
        Magnify(targetScale);
    }

    public void SetSizeForTween(float targetScale, float duration, Ease easeType)
    {
        Tweens.Kill(this);
        Tweens.To(this, () => current, Magnify, targetScale, duration).SetEase(easeType);
    }

    public void ResetSizeForTween(float duration) => SetSizeForTween(DefaultMagnification, duration, Ease.OutExpo);

    private void Magnify(float scale)
    {
        current = scale;
        ResizeScreen();
    }
}
