namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>The gallery entries that the story has unlocked.</summary>
public sealed class GalleryPocket : Pocket<GalleryPocket>
{
    public List<GalleryObject> gallerySets = [];

    public List<GalleryObject> GetGallerys() => gallerySets.FindAll(entry => HasGallery(entry.TriggerID));

    /// <summary>The entries that a flag unlocks, whether it is set or not.</summary>
    public List<GalleryObject> GetGallerys(SaveIDWithBoolValue flag) => gallerySets.FindAll(entry => entry.TriggerID == flag);

    public GalleryObject? GetGallery(string titleID) => gallerySets.Find(entry => entry.TitleID == titleID);

    public GalleryObject? GetCurrentGallery() => GetGallery(Store.getStringValue(SaveIDWithStringValue.CURRENT_GALLERY_ID));

    public void SetCurrentGallery(GalleryObject entry) => Store.setStringValue(SaveIDWithStringValue.CURRENT_GALLERY_ID, entry.TitleID);

    public bool HasGallery(SaveIDWithBoolValue flag) => Store.getBoolValue(flag);

    /// <summary>Announces the entries that a flag is about to unlock. Call it before the flag is set.</summary>
    public void CheckAndNotify(SaveIDWithBoolValue flag)
    {
        if (HasGallery(flag))
            return;
        foreach (var entry in GetGallerys(flag))
            Announce("hal", "UI_NOTICE_PRE_GALLERY_0000", entry.TitleID, "UI_NOTICE_POST_GALLERY_0000");
    }
}
