namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>A scene of the story that the player can watch again from the gallery.</summary>
public sealed class GalleryObject
{
    /// <summary>A label for authors; the player never sees it.</summary>
    [Data]
    public string DisplayName { get; set; } = "";

    /// <summary>The flag that unlocks the entry.</summary>
    [Data]
    public SaveIDWithBoolValue TriggerID { get; set; }

    /// <summary>The text identifier of the title, which is also the entry's key.</summary>
    [Data]
    public string TitleID { get; set; } = "";

    public Sprite? icon;

    /// <summary>A name in the sprite table. Without one, the stored picture <see cref="thumbnailID"/> is shown.</summary>
    public string thumbnailName = "";

    public SaveIDWithImageValue thumbnailID;
    public MultiMethodScript? multiMethod;
}
