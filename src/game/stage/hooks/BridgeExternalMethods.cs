namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Rebuilds the backdrop around the top of the school hill, so that the viaduct is in view from there.</summary>
public sealed class BridgeExternalMethods : NCMonoBehaviour
{
    public Vector3 parallaxPos;
    public Vector3 bgPos;
    public Vector3 moonPos;
    public Transform bgBase = null!;
    public Transform moon = null!;

    /// <summary>Also hides Hal, until <see cref="ResetHal"/>.</summary>
    public void ChangeRootPos()
    {
        HalCues.Hide();
        FollowCamera.Main.ParallaxRoot = parallaxPos;
        bgBase.Position = bgPos;
        moon.Position = moonPos;
    }

    public void ResetHal() => HalCues.Show();
}
