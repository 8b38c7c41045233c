namespace Quillpine.BaseScripts.UIScripts;

/// <summary>The saving indicator: quick to appear and slow to fade, so that even the shortest save is seen.</summary>
public sealed class SyncUI : FCMonoBehaviour
{
    public Image image = null!;

    private const float RisePerFrame = 0.2f;
    private const float FallPerFrame = 0.01f;

    private float alpha;

    /// <summary>The saves for which the indicator has come fully into view.</summary>
    private int shownCount;

    public override void FCUpdate()
    {
        var box = SBox.I();
        alpha = Maths.Clamp(alpha + (box.isSaving || box.CompletedCount != shownCount ? RisePerFrame : -FallPerFrame), 0, 1);
        if (alpha == 1)
            shownCount = box.CompletedCount;
        image.Alpha = alpha;
    }
}
