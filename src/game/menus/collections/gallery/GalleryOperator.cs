/*
 * Fills in the gallery's part of the list screen that ReplayOperator runs. The owned entries come
 * from GalleryPocket, and ShowRows hands them to the scroll view as cell data. A row that reaches
 * the middle calls OnSelectGallery, which passes its entry on to Select; MakeCurrent stores an
 * entry in the pocket and puts its picture behind the list.
 */
namespace Quillpine.ImplementsScript.UI;

/// <summary>The gallery: the scenes that can be watched again, over the picture of the one in the middle.</summary>
public sealed class GalleryOperator : ReplayOperator<GalleryObject>, IGallerySelectHandler
{
    public GalleryThumbnailScrollView scrollView = null!;
    public Image bgThumbnail = null!;

    protected override RequestLockPatternID Pattern => RequestLockPatternID.GALLERY;
    protected override InputRequestID TapRequest => InputRequestID.GALLERY;
    protected override (float Up, float Down, float Jump) Pace => (0.075f, 0.1f, 0.5f);
    protected override GalleryObject? Current => Pocket.GetCurrentGallery();

    private static GalleryPocket Pocket => GalleryPocket.Instance;

    public void OnSelectGallery(GalleryObject? galleryObject) => Select(galleryObject);

    protected override List<GalleryObject> Owned() => Pocket.GetGallerys();

    protected override GalleryObject? Named(string name) => Pocket.GetGallery(name);

    protected override MultiMethodScript? ScriptOf(GalleryObject entry) => entry.multiMethod;

    /// <summary>
    /// The operator goes into the cell data as the handler; without it a centred row could not
    /// report back to OnSelectGallery.
    /// </summary>
    protected override void ShowRows(List<GalleryObject> rows) =>
        scrollView.SetGalleryData(rows.ConvertAll(entry => new GalleryThumbnailCellData(entry, this)));

    protected override void MakeCurrent(GalleryObject entry)
    {
        Pocket.SetCurrentGallery(entry);
        var pictures = ImagePocket.Instance;
        bgThumbnail.sprite = entry.thumbnailName == "" ? pictures.GetImage(entry.thumbnailID) : pictures.GetImage(entry.thumbnailName);
    }
}
