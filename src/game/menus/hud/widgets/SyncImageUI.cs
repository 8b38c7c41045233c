namespace Quillpine.ImplementsScript.UI;

/// <summary>Shows whatever another image shows, or black behind one that is drawn with a material.</summary>
public sealed class SyncImageUI : FCMonoBehaviour
{
    public Image ownImage = null!;
    public Image targetImage = null!;

    /// <summary>The sprite that was copied last.</summary>
    private Sprite? lastId;

    public override void FCUpdate()
    {
        if (targetImage.sprite is not { } sprite)
            ownImage.sprite = lastId = null;
        else if (sprite != lastId)
            (ownImage.sprite, lastId) = targetImage.material is null ? (sprite, sprite) : (SceneOperator.Instance.blackSprite, null);
    }
}
