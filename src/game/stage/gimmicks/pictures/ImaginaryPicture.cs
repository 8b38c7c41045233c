/*
 * Follows the current picture in the store and puts its sprite on the renderer. FCStart registers
 * for changes and calls OnChangeFlag once itself, so that a picture chosen earlier shows without
 * waiting for a change.
 */
namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>Shows the picture that Hal has in mind.</summary>
public sealed class ImaginaryPicture : FCMonoBehaviour, IFlagChangeHandler
{
    private SpriteRenderer renderer = null!;
    private string currentName = "";

    public override void FCAwake() => renderer = GetComponent<SpriteRenderer>()!;

    public override void FCStart()
    {
        NoSceneSaveData.Instance.addFlagChangeHandler(this);
        OnChangeFlag();
    }

    public override void FCOnDestroy() => NoSceneSaveData.Find()?.removeFlagChangeHandler(this);

    public void OnChangeFlag()
    {
        if (NoSceneSaveData.Instance.getStringValue(SaveIDWithStringValue.CURRENT_PCTURE_ID) == currentName)
            return;
        if (PicturePocket.Instance.GetCurrentPictureData() is not { } picture)
        {
            renderer.FadeAway();
            return;
        }

        currentName = picture.name;
        // The brush is also what ImagineScript requires for its bubble. Without it, or with no
        // item at all, the sprite is swapped at once.
        if (ItemPocket.Instance.GetCurrentItem()?.flagId == SaveIDWithBoolValue.ITEM_HAS_BRUSH)
            CrossFade(picture.sprite);
        else
            renderer.sprite = picture.sprite;
    }

    private void CrossFade(Sprite? sprite)
    {
        // A FadeAway still running would clear the sprite at its end, and take the new picture
        // with it.
        Tweens.Kill(renderer);
        Tweens.Sequence(renderer).Append(renderer.FadeTo(0)).AppendCallback(() => renderer.sprite = sprite).Append(renderer.FadeTo(1));
    }
}
