namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>How pictures come and go, on a canvas or in Hal's mind.</summary>
internal static class PictureFades
{
    private const float Seconds = 0.5f;

    public static Tween FadeTo(this SpriteRenderer renderer, float alpha) => renderer.TweenAlpha(alpha, Seconds).SetEase(Ease.OutExpo);

    public static void FadeAway(this SpriteRenderer renderer)
    {
        Tweens.Kill(renderer);
        renderer.FadeTo(0).OnComplete(() => renderer.sprite = null);
    }
}
