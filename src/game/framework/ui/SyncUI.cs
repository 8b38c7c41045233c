namespace Quillpine.BaseScripts.UIScripts;

/// <summary>The saving indicator: quick to appear and slow to fade, so that even the shortest save is seen.</summary>
public sealed class SyncUI : FCMonoBehaviour
{
    public Image image = null!;

    private const float RisePerFrame = 0.2f;
    private const float FallPerFrame = 0.01f;

    private float alpha;

    public override void FCUpdate()
    {
        alpha = Maths.Clamp(alpha + (SBox.I().isSaving ? RisePerFrame : -FallPerFrame), 0, 1);
        image.Alpha = alpha;
    }
}
