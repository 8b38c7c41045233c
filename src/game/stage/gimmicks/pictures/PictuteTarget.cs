namespace Quillpine.ImplementsScript.Gimmic;

/// <summary>A thing whose picture Hal can keep in mind, to draw it later.</summary>
public sealed class PictuteTarget : NCMonoBehaviour
{
    /// <summary>The picture's name in the table of drawables.</summary>
    public string name = "";

    public void RememberTarget() => PicturePocket.Instance.ChangeCurrentPictureData(name);
}
