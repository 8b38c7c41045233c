/*
 * Opens and closes the bubble by two stored strings, the current item and the current picture.
 * OnChangeFlag passes the outcome to SetDCActive, and the enable and disable hooks then set how
 * the two sprites look.
 */
namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Hal's thought bubble, which is open while he holds the brush and has a picture in mind.</summary>
public sealed class ImagineScript : DCMonoBehaviour, IFlagChangeHandler
{
    public SpriteRenderer renderer = null!;
    public SpriteRenderer childRenderer = null!;

    private const float BubbleAlpha = 0.8f;

    /// <summary>
    /// The item is compared by the enum member's name, so renaming that member changes the text
    /// that the store must hold.
    /// </summary>
    private static bool IsImagining =>
        NoSceneSaveData.Instance.getStringValue(SaveIDWithStringValue.CURRENT_ITEM_ID) == nameof(SaveIDWithBoolValue.ITEM_HAS_BRUSH)
        && NoSceneSaveData.Instance.getStringValue(SaveIDWithStringValue.CURRENT_PCTURE_ID) != "";

    public override void FCStart()
    {
        base.FCStart();
        NoSceneSaveData.Instance.addFlagChangeHandler(this);
    }

    public override void FCOnDestroy()
    {
        base.FCOnDestroy();
        NoSceneSaveData.Find()?.removeFlagChangeHandler(this);
    }

    public void OnChangeFlag() => SetDCActive(IsImagining);

    protected override void DCStartOnEnable(bool isCancel)
    {
        // Checked again here, since the object may be enabled by something other than
        // OnChangeFlag.
        if (!IsImagining)
        {
            SetDCActive(false);
            return;
        }
        renderer.FadeTo(BubbleAlpha);
        childRenderer.FadeTo(1);
    }

    /// <summary>
    /// Leaves both sprites fully transparent, so that the next opening fades in from nothing.
    /// </summary>
    protected override void DCStartOnDisable(bool isCancel) => renderer.color = childRenderer.color = Color.White.WithAlpha(0);
}
