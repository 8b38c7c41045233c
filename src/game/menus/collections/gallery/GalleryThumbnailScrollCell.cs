/*
 * Shows an entry's title and reports two things about it: a tap goes to InputReceptor as a GALLERY
 * request carrying the TitleID, while reaching the middle calls the handler kept in the cell data.
 */
namespace Quillpine.ImplementsScript.UI;

/// <summary>A row of the gallery's list.</summary>
public sealed class GalleryThumbnailScrollCell : TitledCell<GalleryThumbnailCellData>
{
    public override void UpdateContent(GalleryThumbnailCellData itemData) =>
        title.text = LanguageDictionary.Instance.GetText(itemData.galleryData.TitleID, "GALLERY");

    public void OnPressedCell() => InputReceptor.Instance.RequestWithString(InputRequestID.GALLERY, Item!.galleryData.TitleID);

    protected override void OnCentred(GalleryThumbnailCellData item) => item.selectHandler.OnSelectGallery(item.galleryData);
}
