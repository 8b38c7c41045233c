namespace Quillpine.ImplementsScript.UI;

/// <summary>Shows whatever another image shows, or black behind one that is drawn with a material.</summary>
public sealed class SyncImageUI : FCMonoBehaviour
{
    public Image ownImage = null!;
    public Image targetImage = null!;

    private Sprite? lastCopied;

    public override void FCUpdate()
    {
        if (targetImage.sprite is not { } sprite)
            ownImage.sprite = lastCopied = null;
        else if (sprite != lastCopied)
            (ownImage.sprite, lastCopied) = targetImage.material is null ? (sprite, sprite) : (SceneOperator.Instance.blackSprite, null);
    }
}
